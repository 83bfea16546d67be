namespace Bonkyard.Content;

/// <summary>How one package is made.</summary>
/// <param name="Package">Its name: a lower-case path, such as <c>assets/tpanels/pause_panel.template</c>.</param>
/// <param name="Build">Makes its main asset: a loose node for a template, or any <see cref="Asset"/>.</param>
public sealed record Recipe(string Package, Func<EngineObject> Build);

/// <summary>A family of content. The builder finds every class of this kind by itself.</summary>
public interface IRecipeBook
{
    IEnumerable<Recipe> Recipes();
}
