namespace Bonkyard.Game;

/// <summary>An icon of the carousel, which a click brings to the middle.</summary>
public sealed class GScrollCharacterIconComp(
    GCharacterListScrollView scrollView, int index, CharacterRowData character, ICharacterPanel panel, Node parent)
    : ICharacterIcon(character, panel, parent)
{
    public int Index { get; set; } = index;

    protected override void OnClickSelf() => scrollView.CenterOnIndex(Index);
}
