/*
 * Answers an impact with a haptic tap and a dust effect, both chosen by the one strength passed
 * in; whether the surface raises dust at all is a separate test, left to the caller.
 */
using Haptic;

namespace Bonkyard.Game;

/// <summary>The puff where a prop or a fallen character meets the ground.</summary>
public static class Dust
{
    private const string PuffName = "道具撞击灰尘";

    public static bool LiesOn(Node surface) => surface.Layer is GDefine.Layer_Floor or GDefine.Layer_Widget;

    public static void Raise(TLogic owner, Vector3 point, ImpactFeedback strength)
    {
        HapticTools.ImpactIfSupported(strength);
        var puff = new TEffect(strength switch
        {
            ImpactFeedback.Heavy => Effects.HeavyDust,
            ImpactFeedback.Midium => Effects.MediumDust,
            _ => Effects.LightDust,
        });
        (puff.node.Name, puff.node.Position) = (PuffName, point);
        // From here the effect is in its owner's keeping.
        owner.AddToDirveList(puff);
    }
}
