namespace Bonkyard.Game;

/// <summary>Points at an opponent who stands beyond the edge of the screen, and says how far away.</summary>
public class OpponentMarkers(AimingView view)
{
    /// <summary>How many of its own heights a marker keeps from the top and the bottom of the screen.</summary>
    private const float EdgeClearance = 1.5f;

    private const string DistanceFormat = "####M";

    private readonly NumberText _leftDistance = new(view.left_distance_text, DistanceFormat);
    private readonly NumberText _rightDistance = new(view.right_distance_text, DistanceFormat);

    public static Sprite? HeadOf(GCharacter? character) =>
        character?.rowData is { } row ? T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, row.headicon) : null;

    public void ShowHeads(GBattleScene scene)
    {
        view.left_opponent_icon_image.Sprite = HeadOf(scene.GetCharacter(EStance.Left));
        view.right_opponent_icon_image.Sprite = HeadOf(scene.GetCharacter(EStance.Right));
    }

    /// <summary>Shows the marker of one side, or of neither.</summary>
    public void Show(EStance? side)
    {
        view.left_distance_info_recttransform.SetActive(side == EStance.Left);
        view.right_distance_info_recttransform.SetActive(side == EStance.Right);
    }

    /// <summary>Moves the marker, or hides it once it has nothing to point at.</summary>
    public void DoUpdate(GBattleScene scene)
    {
        if (scene is not { currentOperate: EOperate.Adjust or EOperate.PropFly, opponentCharacter: { } opponent, camera: { } camera })
            return;
        var head = camera.WorldToScreen(opponent.node.Position + Vector3.Up * (opponent.controller?.Height ?? 0));
        if (head.X is >= 0 and <= Screen.Width || DistanceToGo(scene, opponent.node.Position) is not { } distance)
        {
            Show(null);
            return;
        }

        var marker = opponent.stance == EStance.Right ? view.right_distance_info_recttransform : view.left_distance_info_recttransform;
        float reach = Screen.Height / 2f - view.left_distance_info_recttransform.Size.Y * EdgeClearance;
        marker.AnchoredPosition = marker.AnchoredPosition with { Y = Math.Clamp(head.Y - Screen.Height / 2f, -reach, reach) };
        Describe(opponent.stance, (int)MathF.Round(distance, MidpointRounding.AwayFromZero));
    }

    /// <summary>Runs in every frame in which the opponent is off screen.</summary>
    protected virtual void Describe(EStance side, int distance) =>
        (side == EStance.Right ? _rightDistance : _leftDistance).Show(distance);

    /// <summary>From the thrower, or from the prop in flight; none once that has passed the opponent.</summary>
    private static float? DistanceToGo(GBattleScene scene, Vector3 opponent)
    {
        if (scene.currentCharacter?.transform?.Position - opponent is not { } toThrower)
            return null;
        if (scene.currentOperate == EOperate.Adjust)
            return MathF.Abs(toThrower.X);
        return scene.currentProp?.transform?.Position - opponent is { } toProp && Vector3.Dot(toThrower, toProp) > 0
            ? MathF.Abs(toProp.X)
            : null;
    }
}
