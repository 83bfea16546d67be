namespace Bonkyard.Game;

/// <summary>All that the player keeps from one run to the next. Change events are raised after the write.</summary>
public sealed partial class GArchiveModule : TArchiveModule
{
    /// <summary>The first of a character's ways, when the player has it from the start.</summary>
    private const int OwnedFromTheStart = 99;

    /// <summary>The key of each value in the save file.</summary>
    public readonly IReadOnlyDictionary<GTag, string> tags = Enum.GetValues<GTag>().ToDictionary(tag => tag, tag => tag.ToString());

    private readonly SavedValue<bool> _inGuide = new(GTag.in_guide, true);
    private readonly SavedValue<int> _gold = new(GTag.gold, 0);
    private readonly SavedValue<int> _diamond = new(GTag.diamond, 0);
    private readonly SavedValue<List<int>> _haveCharacterKeyList = new(GTag.have_characters, () => []);
    private readonly SavedValue<int> _match_count = new(GTag.match_count, 0);
    private readonly SavedValue<int> _preSelCharacter = new(GTag.pre_sel_character, GDefine.guide_local_character_key);
    private readonly SavedValue<bool> _showAppraise = new(GTag.show_appraise, false);
    private readonly SavedValue<bool> _doneAppraise = new(GTag.done_appraise, false);
    private readonly SavedValue<int> _enterPassTime = new(GTag.enter_pass, 0);
    private readonly SavedValue<int> _endPassTime = new(GTag.end_pass, 0);
    private readonly SavedValue<int> _aienterTime = new(GTag.aienter, 0);
    private readonly SavedValue<int> _localenterTime = new(GTag.localenter, 0);
    private readonly SavedValue<int> _operatestance = new(GTag.operatestance, 0);
    private readonly SavedValue<int> _chestOpenCount = new(GTag.chestcount, 3);
    private readonly SavedValue<int> _levelCount = new(GTag.GLevelCount, 1);
    private readonly SavedValue<int> _animaLevel = new(GTag.GAnimaLevel, 0);
    private readonly SavedValue<int[]> _levelProgressAnalysis = new(GTag.GLevelProgressAnalysis, [0]);
    private readonly SavedValue<int[]> _propsCount = new(GTag.GPropsBtnCount, () => []);
    private readonly SavedValue<int> _shootLevel = new(GTag.GShootLevel, 1);
    private readonly SavedValue<int> _shootPlayCount = new(GTag.GShootPlayCount, 1);
    private readonly SavedValue<int> _poolCVideo = new(GTag.GPoolCVideo, 0);

    public event Action<int>? onGoldChange;

    public event Action<int>? onDiamondChange;

    /// <summary>With the character's key.</summary>
    public event Action<int>? onAcquireCharacter;

    public event Action<int>? onUpdateLevelCount;

    /// <summary>What a new save owns; nobody until the character sheet has loaded.</summary>
    public static List<int> StartingCharacters =>
        T.Pool<TSheetDataPool>().GetSheet<CharacterSheetData>("") is { } sheet
            ? [.. sheet.key2RowDataDict.Values.Where(row => row.getWays is [OwnedFromTheStart, ..]).Select(row => row.key).Order()]
            : [];

    /// <summary>Whether the tutorial is still to be played.</summary>
    public bool inGuide { get => _inGuide.Value; set => _inGuide.Write(value); }

    public int gold
    {
        get => _gold.Value;
        set
        {
            if (Math.Max(value, 0) != gold && _gold.Change(Math.Max(value, 0)))
                onGoldChange?.Invoke(gold);
        }
    }

    public int diamond
    {
        get => _diamond.Value;
        set
        {
            if (_diamond.Change(Math.Max(value, 0)))
                onDiamondChange?.Invoke(diamond);
        }
    }

    /// <summary>How many opponents have been matched.</summary>
    public int match_count
    {
        get => _match_count.Value;
        set
        {
            if (value != match_count)
                _match_count.Write(value);
        }
    }

    /// <summary>The key of the character that was selected last.</summary>
    public int preSelCharacter { get => _preSelCharacter.Value; set => _preSelCharacter.Change(value); }

    /// <summary>Whether the rating prompt has been shown.</summary>
    public bool showAppraise { get => _showAppraise.Value; set => _showAppraise.Write(value); }

    /// <summary>Whether the player went to rate the game.</summary>
    public bool doneAppraise { get => _doneAppraise.Value; set => _doneAppraise.Write(value); }

    /// <summary>How many battles against the computer were begun, the tutorial aside.</summary>
    public int enterPassTime { get => _enterPassTime.Value; set => _enterPassTime.Write(value); }

    /// <summary>How many battles were ended.</summary>
    public int endpassTime { get => _endPassTime.Value; set => _endPassTime.Write(value); }

    public int aienterTime { get => _aienterTime.Value; set => _aienterTime.Change(value); }

    /// <summary>How many two-player battles were begun.</summary>
    public int localenterTime { get => _localenterTime.Value; set => _localenterTime.Change(value); }

    /// <summary>The player always stands on the left, whatever was stored.</summary>
    public int Operatestance { get => 0; set => _operatestance.Change(value); }

    public int ChestOpenCount { get => _chestOpenCount.Value; set => _chestOpenCount.Change(value); }

    /// <summary>The level that is next to be played, counted across all maps.</summary>
    public int GLevelCount
    {
        get => _levelCount.Value;
        set
        {
            if (_levelCount.Change(value))
                onUpdateLevelCount?.Invoke(value);
        }
    }

    /// <summary>The highest level whose advance the map has shown.</summary>
    public int GAnimaLevel { get => _animaLevel.Value; set => _animaLevel.Change(value); }

    /// <summary>The levels that have been reached, in rising order.</summary>
    public int[] GLevelProgressAnalysis { get => _levelProgressAnalysis.Value; set => _levelProgressAnalysis.Write(value); }

    public int GShootLevel { get => _shootLevel.Value; set => _shootLevel.Change(value); }

    public int GShootPlayCount { get => _shootPlayCount.Value; set => _shootPlayCount.Change(value); }

    /// <summary>The videos watched toward the next draw from the character pool.</summary>
    public int GPoolCVideo { get => _poolCVideo.Value; set => _poolCVideo.Change(value); }

    private int[] GPropsBtnCount => [.. Enum.GetValues<PropBtnsType>().Select(type => GetPropsBtnCount(type, 0))];

    public bool HasCharacter(int key) => OwnedCharacters().Contains(key);

    public int[] GetHaveCharacterList() => [.. OwnedCharacters()];

    public void AcquireCharacter(int key)
    {
        if (HasCharacter(key))
            return;
        Play(Sounds.NewCharacter);
        _haveCharacterKeyList.Write([.. OwnedCharacters(), key]);
        onAcquireCharacter?.Invoke(key);
    }

    /// <returns>Whether no level as high has been reached before.</returns>
    public bool AddProgressAnalysis(int level)
    {
        if (GLevelProgressAnalysis is [.., var highest] && highest >= level)
            return false;
        GLevelProgressAnalysis = [.. GLevelProgressAnalysis, level];
        return true;
    }

    /// <summary>Changes the stock of a kind, which never falls below 0.</summary>
    public void AddPropsBtnCount(PropBtnsType type, int count)
    {
        if (!Enum.IsDefined(type))
            return;
        int[] stock = GPropsBtnCount;
        stock[(int)type] = Math.Max(stock[(int)type] + count, 0);
        _propsCount.Write(stock);
    }

    /// <param name="type">The kind of prop.</param>
    public int GetPropsBtnCount(PropBtnsType type, [KeptOnPurpose("Callers pass it; it changes nothing.")] int count) => _propsCount.Value.ElementAtOrDefault((int)type);

    private List<int> OwnedCharacters()
    {
        if (_haveCharacterKeyList.Value is [] && StartingCharacters is [_, ..] starting)
            _haveCharacterKeyList.Write(starting);
        return _haveCharacterKeyList.Value;
    }
}
