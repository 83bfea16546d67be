namespace Bonkyard.Game;

/// <summary>Stretches a background sprite to the screen.</summary>
public sealed class BgAdaptScreen : Component
{
    protected override void OnCreate() => Get<SpriteRenderer>()?.Size = Screen.Size / SpriteRenderer.PixelsPerUnit;
}
