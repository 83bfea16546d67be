namespace Bonkyard.Content;

/// <summary>What the cast says: the same few feelings, each in the throat that its description gives.</summary>
public sealed class Voices : IRecipeBook
{
    /// <summary>In the order of their numbers: the L-th line of character CC is the audio row 5CC0L.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Voice, Wave> Say)> Lines =
    [
        ("hit_1", voice => voice.Say("aau", 0.26f, 1.3f, 1.55f, 0.9f)),
        ("hit_2", voice => voice.Say("huo", 0.18f, 1.5f, 1.2f, 0.85f)),
        ("die", voice => voice.Say("uaaaou", 0.85f, 1.3f, 1.7f, 1.4f, 1, 0.62f)),
        ("fear", voice => voice.Say("iie", 0.12f, 1.35f, 1.5f) + voice.Say("eiii", 0.3f, 1.5f, 1.85f, 1.9f).Tremble(15, 0.5f).After(0.14f)),
        ("angry_1", voice => (voice with { Growl = 1 }).Say("mrrra", 0.5f, 0.7f, 0.78f, 1)),
        ("angry_2", voice => Wave.Every(0.15f, [voice.Say("ra", 0.12f, 1, 0.9f), voice.Say("me", 0.12f, 1.1f, 0.95f), voice.Say("rau", 0.24f, 1.25f, 0.8f)])),
        ("dance_1", voice => voice.Say("ia", 0.14f, 1, 1.15f) + voice.Say("huu", 0.36f, 1.5f, 1.75f, 1.35f).After(0.15f)),
        ("dance_2", voice => Wave.Every(0.14f, new[] { 1.5f, 1.4f, 1.3f, 1.2f }.Select(pitch => voice.Say("he", 0.09f, pitch, pitch * 0.92f)))),
    ];

    public static string Package(string speaker, string line) => $"assets/sounds/voices/{speaker}_{line}.sound";

    public IEnumerable<Recipe> Recipes() =>
        from speaker in Cast.Members
        from line in Lines
        select new Recipe(
            Package(speaker.Name, line.Name),
            () => line.Say(speaker.Voice).InRoom(0.18f, 0.1f).ToClip(SoundLevels.Voice));
}
