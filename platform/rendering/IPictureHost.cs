namespace Bonkyard.Platform;

/// <summary>A host that draws from copies of the pictures on a graphics card. Sending a large picture there takes a
/// while, so a panel that shows several at once for the first time asks for them before it opens.</summary>
public interface IPictureHost
{
    /// <summary>Whether the picture can be drawn without being sent first. If not, the host starts to send it, over the next
    /// frames, and says so once it is there.</summary>
    bool Holds(Texture texture);
}
