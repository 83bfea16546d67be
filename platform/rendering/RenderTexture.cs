namespace Bonkyard.Platform;

/// <summary>A texture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture : Texture
{
    private static readonly PerRun<List<RenderTexture>> Idle = new(() => []);

    /// <summary>A texture of that size from the world's pool; <see cref="GiveBack"/> returns it.</summary>
    public static RenderTexture Borrow(int width, int height)
    {
        var idle = Idle.Value.Find(texture => texture.IsAlive() && texture.Width == width && texture.Height == height);
        return idle != null && Idle.Value.Remove(idle) ? idle : new RenderTexture { Width = width, Height = height };
    }

    public void GiveBack()
    {
        if (!Idle.Value.Contains(this))
            Idle.Value.Add(this);
    }
}
