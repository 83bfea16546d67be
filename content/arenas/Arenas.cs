/*
 * Offers one recipe, a scene that puts a camera at z = -6.2, on the side the garden things show
 * their fronts to, with the back yard and a turned crate before it.
 */
namespace Bonkyard.Content;

public sealed class Arenas : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() => [new("assets/scenes/back_yard.scene", BackYardScene)];

    private static SceneAsset BackYardScene()
    {
        var camera = new Node("SceneCamera") { Position = new Vector3(0.5f, 1.6f, -6.2f), Euler = new Vector3(4.5f, 0, 0) };
        var crate = GardenThings.Crate(0.7f).Turned(0, 18, 0).ToNode("Crate", new Material { Outline = 0.014f });
        crate.Position = new Vector3(1.3f, 0, 0);
        return new SceneAsset { Content = new Node().With(camera.With(new Camera { FieldOfView = 45 }), BackYard.Build(), crate) };
    }
}
