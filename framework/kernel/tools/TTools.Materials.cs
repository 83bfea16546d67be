namespace Tessaro;

public enum ERenderingMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}

public static partial class TTools
{
    /// <summary>Sets how a material covers what is behind it. Its blend factors, depth writing and place in the order follow.</summary>
    public static void SetMaterialRenderingMode(Material material, ERenderingMode mode) => material.Blending = mode switch
    {
        ERenderingMode.Opaque => Blending.Opaque,
        ERenderingMode.Cutout => Blending.Cutout,
        ERenderingMode.Fade => Blending.Alpha,
        ERenderingMode.Transparent => Blending.Premultiplied,
        _ => material.Blending,
    };
}
