namespace Bonkyard.Game;

/// <summary>An icon of the pool, which a click previews while the carousel stays where it is.</summary>
public sealed class GPoolCharacterComp(CharacterRowData character, ICharacterPanel panel, Node parent)
    : ICharacterIcon(character, panel, parent)
{
    protected override void OnClickSelf() => T.Panel<GSelectCharacterPanel>()?.UpdateCharacterModel(GetData);
}
