namespace Bonkyard.Platform;

/// <summary>A host that draws from copies of the pictures on a graphics card, and letters from fields that it draws once
/// for each. Both take a while, so a panel that first shows several asks for them before it opens.</summary>
public interface IPictureHost
{
    /// <summary>Whether the picture can be drawn without being sent first. If not, the host starts to send it, a few a
    /// frame, and says so from the frame after.</summary>
    bool Holds(Texture texture);

    /// <summary>Whether the letters of the text are drawn already. If not, the host draws some now, a few dozen a frame.</summary>
    bool HoldsLettersOf(Text text);
}
