using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>Where duels are fought: scenery, a floor at y = 0 and a wall at each end, shared by the arenas that stand in it.</summary>
/// <param name="Name">In lower case; it names the scenery's package.</param>
/// <param name="Scenery">All that is only looked at, with the atmosphere. It shows the floor and the two walls.</param>
/// <param name="Reach">From the middle to the face of each wall.</param>
public sealed record Place(string Name, Func<Node> Scenery, float Reach)
{
    // Thick enough that nothing is pushed through, and higher than the highest throw from the highest ground.
    private const float Thickness = 4, WallHeight = 80, Depth = 20;

    /// <summary>The floor's friction; ice has next to none.</summary>
    public float? Friction { get; init; }

    private string Package => $"assets/arenas/{Name}.template";

    public Recipe SceneryRecipe => new(Package, Scenery);

    /// <summary>The scene <c>assets/scenes/NAME.scene</c>, with things in the way of a throw.</summary>
    public Recipe Arena(string name, params Obstacle[] obstacles) => Scene(name, () =>
    [
        .. ArenaCameras.Build(Reach),
        new Node(GDefine.widget_root).With([.. obstacles.Where(obstacle => !obstacle.IsFixed).Select(obstacle => obstacle.Build())]),
        Enclosure().With([.. obstacles.Where(obstacle => obstacle.IsFixed).Select(obstacle => obstacle.Build())]),
    ]);

    /// <summary>The scene <c>assets/scenes/NAME.scene</c>, with things among its roots that a level moves about by itself.</summary>
    public Recipe Course(string name, params Obstacle[] movable) =>
        Scene(name, () => [.. ArenaCameras.BuildBrisk(Reach), Enclosure(), .. movable.Select(obstacle => obstacle.Build())]);

    private Recipe Scene(string name, Func<Node[]> roots) => new($"assets/scenes/{name}.scene", () => new SceneAsset
    {
        Content = new Node().With(roots()).With(Ingredients.Use<Node>(Package).Clone()),
    });

    private Node Enclosure()
    {
        var floor = new BoxCollider { Size = new Vector3(2 * (Reach + Thickness), Thickness, Depth) };
        floor.Friction = Friction ?? floor.Friction;
        return new Node(GDefine.collider_root).With(
            new Node("Floor") { Layer = GDefine.Layer_Floor, Position = Vector3.Down * Thickness / 2 }.With(floor),
            Wall(GDefine.left_border_collider, side: -1),
            Wall(GDefine.right_border_collider, side: 1));
    }

    // On the floor's layer, so that a prop thuds against it, and raised ground may touch it without being pruned.
    private Node Wall(string name, int side) => new Node(name)
    {
        Layer = GDefine.Layer_Floor,
        Position = new Vector3(side * (Reach + Thickness / 2), WallHeight / 2 - Thickness, 0),
    }.With(new BoxCollider { Size = new Vector3(Thickness, WallHeight, Depth) });
}
