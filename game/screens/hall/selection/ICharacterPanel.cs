namespace Bonkyard.Game;

/// <summary>The selection screen, as its icons and its pay buttons know it.</summary>
public interface ICharacterPanel
{
    /// <summary>Nothing calls it, and the selection screen does nothing with it.</summary>
    void ChangePreCharacterICon(ICharacterIcon icon);

    /// <summary>The camera of the preview, before which the icons stand their models.</summary>
    Node GetCameraTransform();

    /// <summary>Who can still be drawn. It is the screen's own list, not a copy.</summary>
    List<int> GetPoolCharacterKey();
}
