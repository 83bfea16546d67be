namespace Bonkyard.Content;

/// <summary>
/// Everybody who plays. A new character is one description, a place in this list, and the rows that <see cref="CastCheck"/>
/// asks for; <see cref="CastRows"/> writes what follows from the place.
/// </summary>
public sealed class Cast : IRecipeBook
{
    public static IEnumerable<Character> Members =>
    [
        Pip.Character, Bruno.Character, Mochi.Character, Clover.Character, Waddle.Character, Truffle.Character,
        Bao.Character, Dill.Character, Hoot.Character, Rivet.Character, Zib.Character, Rex.Character,
    ];

    public IEnumerable<Recipe> Recipes() =>
    [
        new(Repertoire.Package, Repertoire.SharedController),
        .. Members.Select(who => new Recipe(who.Package, () =>
            CharacterTemplate.Build(who, Ingredients.Use<AnimatorController>(Repertoire.Package)))),
    ];
}
