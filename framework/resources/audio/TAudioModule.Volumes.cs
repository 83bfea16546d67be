/*
 * Keeps the volume settings in the preferences, read when the module is made (1 if unset) and
 * written on change. A sound gets the global volume times that of its kind: 0.5 and 0.8 give 0.4.
 */
namespace Tessaro;

// The player's three volumes, each within 0..1. Playing sounds follow a change in their next update.
public partial class TAudioModule
{
    public float golbalVolume { get; set => Store(ref field, value, EPrefsKey.Global_volume); } = Stored(EPrefsKey.Global_volume);

    public float music_volume { get; set => Store(ref field, value, EPrefsKey.Music_volume); } = Stored(EPrefsKey.Music_volume);

    public float effect_volume { get; set => Store(ref field, value, EPrefsKey.Effect_volume); } = Stored(EPrefsKey.Effect_volume);

    internal float VolumeFor(AudioRowData row) => golbalVolume * (row.soundType == MusicType ? music_volume : effect_volume);

    private static float Stored(EPrefsKey key) => Prefs.GetFloat(key.ToString(), 1);

    private static void Store(ref float volume, float value, EPrefsKey key)
    {
        // The clamped value goes to field and preferences alike, so 1.5 is kept as 1.
        if (volume != value)
            Prefs.SetFloat(key.ToString(), volume = Maths.Clamp01(value));
    }
}
