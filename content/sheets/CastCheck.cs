using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// Sees to it that every member of the <see cref="Cast"/> has the rows that a person writes for it, and that a computer
/// profile can draw each character as an opponent: a new type that no profile's range reaches would never be met.
/// </summary>
public sealed class CastCheck : IContentCheck
{
    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        var cast = Cast.Members.Select(member => member.Name).ToList();
        var keys = new[] { "character", "skill", "text" }.ToDictionary(
            sheet => sheet, sheet => Sheet.Named(sheet).Read().Select(row => row.Data.key).ToHashSet());
        var lacking =
            from member in cast.Index()
            from row in CastRows.Written(member.Index + 1)
            where !keys[row.Sheet].Contains(row.Key)
            select $"models/cast/Cast.cs:1: {member.Item}, number {member.Index + 1} of the Cast, has no row {row.Key} in the {row.Sheet} sheet";

        var profiles = Sheet.Named("airatio").Read().Select(row => (AiratioRowData)row.Data).ToList();
        var undrawn =
            from row in Sheet.Named("character").Read()
            let character = (CharacterRowData)row.Data
            where !profiles.Exists(profile => Reaches(profile.characterTypes, character.type) || Reaches(profile.RandomCharTypes, character.type))
            select row.Mistake($"{cast[CastRows.PlaceOf(character.key) - 1]} has the type {character.type}, which no computer profile draws: "
                + "no characterTypes or RandomCharTypes of the airatio sheet reaches it").Message;
        return lacking.Concat(undrawn);
    }

    /// <summary>Whether a profile's range of types, its lowest and its highest, holds a type.</summary>
    private static bool Reaches(List<int> range, int type) => range is [int lowest, int highest, ..] && lowest <= type && type <= highest;
}
