namespace Bonkyard.Platform;

/// <summary>Cuts the widgets on its node and below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
