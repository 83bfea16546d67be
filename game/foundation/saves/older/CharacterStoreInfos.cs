namespace Bonkyard.Game;

/// <summary>The characters that <see cref="GData"/> counts as owned, as it stores them in JSON.</summary>
public sealed class CharacterStoreInfos
{
    public List<int> keyList = [];
}
