/*
 * Keeps four edge insets, in pixels of the upright screen, and works out which of them lies on a
 * given side once the screen is rotated.
 */
namespace Tessaro;

public enum Side
{
    Top,
    Right,
    Bottom,
    Left,
}

public enum DeviceType
{
    None,
    Apple_X,
    UnKnow,
}

/// <summary>How many pixels a device's notch and gesture bar take from each side of its upright screen.</summary>
public sealed class TMobileScreenInfo(DeviceType deviceType, Vector2 portraitScreenSize, int top, int right, int bottom, int left)
{
    private readonly int[] _sidePaddings = [top, right, bottom, left];

    public DeviceType deviceType { get; } = deviceType;

    public Vector2 portraitScreenSize { get; } = portraitScreenSize;

    public int GetPadding(ScreenOrientation orientation, Side side)
    {
        int quarterTurns = orientation switch
        {
            ScreenOrientation.LandscapeLeft => 1,
            ScreenOrientation.PortraitUpsideDown => 2,
            ScreenOrientation.LandscapeRight => 3,
            _ => 0,
        };
        // Side and the array share one clockwise order from the top, so each quarter turn moves
        // one place on. LandscapeLeft with Side.Left gives (1 + 3) % 4 = 0: the top inset now lies
        // on the left.
        return _sidePaddings[(quarterTurns + (int)side) % _sidePaddings.Length];
    }
}
