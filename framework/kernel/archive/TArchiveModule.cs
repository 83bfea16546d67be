using System.Reflection;

namespace Tessaro;

/// <summary>
/// The save file and its cloud copy. A game's subclass declares the values: each of its public properties is read once after
/// the launch, to fill its cache, and each method whose name begins "ES_" is run by a whole save.
/// </summary>
public partial class TArchiveModule : TModule
{
    private const string WriterPrefix = "ES_";
    private const int NoSpreadSave = -1;
    private const float QuietSecondsAfterStart = 10;

    private readonly Queue<PropertyInfo> _propertyInfoList;
    private readonly MethodInfo[] _saveMethodInfoList;
    private int _saveMethodIndex = NoSpreadSave;
    private bool _readAll;

    // None until they are read.
    private string? _bind_platform_name;
    private string? _bind_platform_id;

    public TArchiveModule()
    {
        const BindingFlags exposed = BindingFlags.Instance | BindingFlags.Public;
        _propertyInfoList = new(GetType().GetProperties(exposed).Where(property => property.GetMethod is { IsPublic: true }).OrderBy(property => property.Name));
        _saveMethodInfoList = [.. GetType().GetMethods(exposed | BindingFlags.NonPublic).Where(method => method.Name.StartsWith(WriterPrefix))];
    }

    /// <summary>The save file's name in the player's folder.</summary>
    public string default_setting => SaveFiles.DefaultFile;

    /// <summary>The platform of the cloud account that this save belongs to; empty when it belongs to none.</summary>
    public string bind_platform_name => _bind_platform_name ??= Saves.Load(nameof(EPrefsKey.Archive_bind_platform), "");

    public string bind_platform_id => _bind_platform_id ??= Saves.Load(nameof(EPrefsKey.Archive_bind_id), "");

    /// <summary>Lets the values be read, one in every second frame.</summary>
    public void ReadAll() => _readAll = true;

    /// <summary>Runs the writers. Nothing is written until every value has been read.</summary>
    /// <param name="disposable">All of them now, or else one in every second frame.</param>
    public void SaveAll(bool disposable)
    {
        if (_propertyInfoList.Count > 0)
            return;
        if (disposable)
        {
            Array.ForEach(_saveMethodInfoList, Write);
            FinishSave();
        }
        else if (Time.Now > QuietSecondsAfterStart)
        {
            _saveMethodIndex = 0;
        }
    }

    public void ES_bind_platform_name() => SaveBinding(nameof(EPrefsKey.Archive_bind_platform), _bind_platform_name);

    public void ES_bind_platform_id() => SaveBinding(nameof(EPrefsKey.Archive_bind_id), _bind_platform_id);

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_readAll && Time.FrameCount % 2 == 0)
            ReadOrWriteOne();
        UpdateUpload();
        UpdateDownload();
    }

    private static void SaveBinding(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            Saves.Save(key, value);
    }

    private void ReadOrWriteOne()
    {
        if (_propertyInfoList.TryDequeue(out var reader))
        {
            Run(reader.GetMethod!, $"读取存档失败,name = {reader.Name}");
        }
        else if (_saveMethodIndex != NoSpreadSave)
        {
            Write(_saveMethodInfoList[_saveMethodIndex++]);
            if (_saveMethodIndex == _saveMethodInfoList.Length)
                FinishSave();
        }
    }

    private void Write(MethodInfo writer) => Run(writer, $"存档发生错误, {writer.Name}");

    private void FinishSave()
    {
        T.Trace("存档写盘成功……");
        _saveMethodIndex = NoSpreadSave;
    }

    // One value's failure must not keep the others from being read or written.
    private void Run(MethodInfo step, string complaint)
    {
        try
        {
            step.Invoke(this, null);
        }
        catch (TargetInvocationException failure)
        {
            Log.Error($"{complaint},error {failure.InnerException!.Message}");
            Log.Exception(failure.InnerException);
        }
    }
}
