namespace Bonkyard.Game;

/// <summary>The selection screen, as its icons and its pay buttons know it.</summary>
public interface ICharacterPanel
{
    /// <summary>The camera of the preview, before which the icons stand their models.</summary>
    Node GetCameraTransform();

    /// <summary>Who can still be drawn. It is the screen's own list, not a copy.</summary>
    List<int> GetPoolCharacterKey();
}
