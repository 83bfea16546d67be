/*
 * Moves the active arena's obstacle group sideways, then decides which of its children show.
 * Arrange finds the nodes by name and runs two steps whose order matters: ShowOnlyBetween sets
 * every child on or off by the walls, and HideWhereSceneryStands only hides, so it would be undone
 * if it ran first. Without the group nothing happens; a missing wall lifts the limit on its side
 * and skips the second step.
 */
namespace Bonkyard.Game;

/// <summary>Puts an arena's group of obstacles in its place, and hides those for which there is no room.</summary>
public static class Obstacles
{
    /// <summary>An offset below this stands for a random one.</summary>
    private const float AnywhereBelow = -9999;

    private const float WidestOffset = 20;

    private static readonly string[] _landmarks =
    [
        GDefine.gaming_camera_name, GDefine.vcamera_left, GDefine.vcamera_fly, GDefine.vcamera_right,
        GDefine.widget_root, GDefine.collider_root,
    ];

    // The slices in which the ground between the walls is searched.
    private static readonly Vector3 _sliceCentre = new(0, 0.6f, 0);
    private static readonly Vector3 _sliceHalfExtents = new(0.05f, 0.5f, 1);
    private static readonly LayerMask _scenery = LayerMask.Of(GDefine.Layer_Default, GDefine.Layer_Widget);

    public static void Arrange(float offset)
    {
        var arena = Scenes.Active;
        if (T.logEnable && _landmarks.All(name => arena.FindRoot(name) != null))
            Log.Info("已经找到所有物体，退出查询.");
        if (arena.FindRoot(GDefine.widget_root) is not { } group)
            return;
        // The test is strict: -10000 draws a place from -20 to 20, while -9999 itself is used as
        // the X.
        group.Position = group.Position with { X = offset < AnywhereBelow ? Dice.Range(-WidestOffset, WidestOffset) : offset };
        // A group with fewer than two children is moved but not tested, so its child keeps the
        // state it had.
        if (group.Children.Count < 2)
            return;

        var walls = arena.FindRoot(GDefine.collider_root);
        float? left = InnerEdge(walls?.Find(GDefine.left_border_collider), EStance.Left);
        float? right = InnerEdge(walls?.Find(GDefine.right_border_collider), EStance.Right);
        ShowOnlyBetween(group, left ?? float.MinValue, right ?? float.MaxValue);
        // Both walls must be known, because the search steps by 0.1: added to float.MinValue that
        // changes nothing, and the loop would never end.
        if (left != null && right != null)
            HideWhereSceneryStands(left.Value, right.Value);
    }

    /// <summary>
    /// Half the box's width is added on the side that Facing points to. A wall at X -10 with centre
    /// 0, width 2, scale 1 and Facing 1 has its edge at -9.
    /// </summary>
    private static float? InnerEdge(Node? wall, EStance side) => wall?.Get<BoxCollider>() is { } box
        ? wall.Position.X + side.Facing * (box.Center.X + box.Size.X / 2) * wall.WorldScale.X
        : null;

    private static void ShowOnlyBetween(Node group, float left, float right)
    {
        foreach (var obstacle in group.Children)
        {
            var (min, max) = TTools.GetBounds(obstacle);
            // One end strictly inside is enough: between -9 and 9, an obstacle from 8 to 11 shows,
            // and one from 9 to 12 does not.
            obstacle.SetActive((left < min.X && min.X < right) || (left < max.X && max.X < right));
        }
    }

    private static void HideWhereSceneryStands(float left, float right)
    {
        List<Collider> found = [];
        for (float x = left + _sliceHalfExtents.X; x < right; x += 2 * _sliceHalfExtents.X)
        {
            found.Clear();
            Physics.OverlapBox(_sliceCentre with { X = x }, _sliceHalfExtents, Quaternion.Identity, _scenery, found);
            // An empty slice passes this test too, so obstacles are hidden only where the slice
            // also holds a collider of the default layer.
            if (found.TrueForAll(IsObstacle))
                continue;
            foreach (var obstacle in found.Where(IsObstacle))
                obstacle.Node.SetActive(false);
        }
    }

    private static bool IsObstacle(Collider collider) => collider.Node.Layer == GDefine.Layer_Widget;
}
