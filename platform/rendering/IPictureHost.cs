namespace Bonkyard.Platform;

/// <summary>A host that draws from copies of the pictures on a graphics card, and letters from fields that it draws once
/// for each. Both take a while, so a panel that first shows several has them sent ahead, through <see cref="CardReadiness"/>.</summary>
public interface IPictureHost
{
    /// <summary>True if the picture can be drawn without being sent first. If not, the host starts to send it, a few a
    /// frame, and one that it sends in a frame counts as on the card from the next.</summary>
    bool IsOnCardOrSend(Texture texture);

    /// <summary>True if the letters of the text are drawn already. If not, the host draws some now, a few dozen a frame.</summary>
    bool AreLettersOnCardOrDraw(Text text);
}
