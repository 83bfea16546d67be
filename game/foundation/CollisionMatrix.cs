using static Bonkyard.Game.GDefine;

namespace Bonkyard.Game;

/// <summary>Which layers meet. A prop passes through other props, and through the character who throws it.</summary>
public static class CollisionMatrix
{
    public static void Apply()
    {
        // The flat bodies' matrix would be cleared first, but this engine has no flat bodies.
        Physics.Layers.SetAll(false);
        Meets(Layer_Default, [Layer_Floor, Layer_Ceiling, Layer_Current, Layer_Prop, Layer_Character]);
        Meets(Layer_Floor, [Layer_Current, Layer_Prop, Layer_Character, Layer_Widget]);
        Meets(Layer_Ceiling, [Layer_Current, Layer_Prop, Layer_Character, Layer_Widget]);
        Meets(Layer_Character, [Layer_Prop, Layer_Character, Layer_Widget]);
        Meets(Layer_Widget, [Layer_Prop, Layer_Current, Layer_Widget, Layer_Default]);
        Meets(TDefine.Layer_UI, [TDefine.Layer_UI]);
    }

    private static void Meets(int layer, ReadOnlySpan<int> partners)
    {
        foreach (int partner in partners)
            Physics.Layers.Set(layer, partner, true);
    }
}
