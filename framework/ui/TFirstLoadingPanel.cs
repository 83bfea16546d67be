namespace Tessaro;

/// <summary>The loading panel of the launch.</summary>
public class TFirstLoadingPanel : TPanel;
