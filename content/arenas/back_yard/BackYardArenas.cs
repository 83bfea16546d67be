/*
 * Offers the yard's scenery and two arenas set in it, one open and one with a crate in the way.
 */
namespace Bonkyard.Content;

public sealed class BackYardArenas : IRecipeBook
{
    private const float CrateSize = 0.85f;

    private static readonly Place Yard = new("back_yard", BackYard.Build, BackYard.Reach);
    /// <summary>
    /// The shape and its collision box take their size from CrateSize, so what is seen and what is
    /// hit stay equal.
    /// </summary>
    private static readonly Obstacle Crate = new Obstacle("Crate", () => Buildings.Crate(CrateSize)).Box(CrateSize, CrateSize);

    public IEnumerable<Recipe> Recipes() =>
    [
        Yard.SceneryRecipe,
        Yard.Arena("back_yard"),
        Yard.Arena("back_yard_crate", Crate),
    ];
}
