namespace Tessaro;

/// <summary>A screen.</summary>
public class TPanel : TLogic;
