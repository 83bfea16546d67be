namespace Bonkyard.Game;

/// <summary>The page that the shop opens on.</summary>
public enum EShopTag
{
    Gold,
    Diamond,
}
