/*
 * Selects the folder and extension in TUIModule.GetUIAssetShortPath, which logs an error for
 * UIFont.
 */
namespace Tessaro;

public enum EUIAsset
{
    Panel,
    UIFont,
    Component,
    Atlas,
    UIEffect,
    Texture,
}
