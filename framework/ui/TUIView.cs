namespace Tessaro;

/// <summary>
/// The widgets of one template, as public <see cref="SavedAttribute"/> fields named <c>&lt;node&gt;_&lt;widget type&gt;</c>.
/// It sits on the template's root, and the content build fills it.
/// </summary>
public class TUIView : Component;
