namespace Tessaro;

/// <summary>Records, for tools, which view class and which widgets belong to a template. The running game never reads it.</summary>
public sealed class TUITemplateInfo : Component
{
    [Saved]
    public string className = "";

    [Saved]
    public List<string> fieldNameList = [];

    /// <summary>The widget of each field, in the same order.</summary>
    [Saved]
    public List<EngineObject> fieldValueList = [];
}
