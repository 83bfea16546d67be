/*
 * Sorts the characters into icons of two lists and keeps the bookkeeping around them. An icon
 * stands in its list, in the panel's drive list and under a scroll view's content, so adding or
 * removing one touches all three. In the carousel, an icon's Index, its place in _allScrollComp
 * and its sibling index are the same number.
 */
namespace Bonkyard.Game;

// The carousel and the pool. They are filled once; after that only a draw moves an icon, from the pool to the carousel.
public sealed partial class GSelectCharacterPanel
{
    /// <summary>Time for the carousel to lay a new icon out before it jumps there.</summary>
    private const float JumpDelay = 0.1f;

    private readonly List<GScrollCharacterIconComp> _allScrollComp = [];
    private readonly List<GPoolCharacterComp> _allPoolComp = [];
    private readonly List<int> _poolList = [];

    public IReadOnlyList<GScrollCharacterIconComp> allScrollComp => _allScrollComp;

    public IReadOnlyList<GPoolCharacterComp> allPoolComp => _allPoolComp;

    /// <summary>
    /// Reads both lists lazily, so copy the result before changing either of them.
    /// </summary>
    public IEnumerable<ICharacterIcon> allCharacterComp => _allPoolComp.Concat<ICharacterIcon>(_allScrollComp);

    public List<int> GetPoolCharacterKey() => _poolList;

    /// <summary>Moves a character that was drawn into the carousel, behind those that are owned, and previews it.</summary>
    public void OnGetCharacterFromPool(int key)
    {
        // Comes first, so that the new carousel icon finds its character owned and picks the
        // owner's picture. The character is also acquired when the pool has no icon for it.
        Archive.AcquireCharacter(key);
        if (_allPoolComp.Find(icon => icon.GetData.key == key) is not { } won)
            return;
        _allPoolComp.Remove(won);
        // Counts the owned icons at the front: owned, owned, chest gives 2, and the chest's icon
        // then moves on to 3.
        int index = _allScrollComp.TakeWhile(icon => Archive.HasCharacter(icon.GetData.key)).Count();
        InsertIntoCarousel(won.GetData, index);
        RemoveFromDirveList(won, destroy: true);
        _poolList.Remove(key);
        ShowWhetherPoolIsEmpty();
        // Runs before the jump, so the icon is already showing when the carousel reports it and
        // the preview is not set up twice.
        UpdateCharacterModel(won.GetData);
        this.AfterUnscaled(JumpDelay, () => scrollView.CenterOnIndex(index, quick: true));
    }

    private void InitCharacterComps()
    {
        List<CharacterRowData> owned = [], wonElsewhere = [];
        foreach (var character in T.SheetData<CharacterSheetData>().rows.OrderBy(row => row.index))
        {
            if (Archive.HasCharacter(character.key))
                owned.Add(character);
            else if (character.getWays is [CharacterWays.Chest or CharacterWays.LoginReward, ..])
                wonElsewhere.Add(character);
            else
                AddToPool(character);
        }

        // The owned ones go in front; OnGetCharacterFromPool counts on that to find its place.
        foreach (var character in owned.Concat(wonElsewhere))
            InsertIntoCarousel(character, _allScrollComp.Count);
        ShowWhetherPoolIsEmpty();
    }

    private void AddToPool(CharacterRowData character)
    {
        var icon = new GPoolCharacterComp(character, this, view.pool_scrollrect.Content);
        AddToDirveList(icon);
        _allPoolComp.Add(icon);
        _poolList.Add(character.key);
    }

    private void InsertIntoCarousel(CharacterRowData character, int index)
    {
        // Shifted before the insertion, or the new icon would be counted on as well. At the end of
        // the list there is nothing to shift.
        foreach (var later in _allScrollComp.Skip(index))
            later.Index++;
        var icon = new GScrollCharacterIconComp(scrollView, index, character, this, view.scroll_scrollrect.Content);
        AddToDirveList(icon);
        _allScrollComp.Insert(index, icon);
        icon.gameobject?.SiblingIndex = index;
    }

    private void ShowWhetherPoolIsEmpty()
    {
        bool isEmpty = _poolList.Count == 0;
        view.pool_title_text.Node.SetActive(!isEmpty);
        view.pool_empty_text.Node.SetActive(isEmpty);
    }

    private void DestroyCharacterComps()
    {
        RemoveFromDirveList([.. allCharacterComp], destroy: true);
        _allPoolComp.Clear();
        _allScrollComp.Clear();
    }
}
