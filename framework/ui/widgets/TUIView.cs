namespace Tessaro;

/// <summary>
/// The widgets of one template, as public <see cref="SavedAttribute"/> fields named <c>&lt;node&gt;_&lt;widget type&gt;</c>.
/// It sits on the template's root, and the content build fills it.
/// </summary>
public class TUIView : Component
{
    /// <summary>What to throw when a view is asked for before its template has loaded, or the template has none.</summary>
    public static InvalidOperationException Absent<View>(string templateName) =>
        new($"There is no {typeof(View).Name}: {templateName} is not loaded, or has no such view.");
}
