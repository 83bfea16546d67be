namespace Tessaro;

/// <summary>The loading panel between scenes.</summary>
public class TOtherLoadingPanel() : TBaseLoadingPanel("other_loading_panel");
