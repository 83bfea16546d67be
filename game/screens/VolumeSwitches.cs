namespace Bonkyard.Game;

/// <summary>A card with the switches for music and sound.</summary>
public abstract class VolumeView : DialogView
{
    [Saved]
    public Slider music_slider = null!, sound_slider = null!;

    [Saved]
    public Button music_button = null!, sound_button = null!;
}

/// <summary>Turns the two volumes fully on or off. Its panel binds the two buttons.</summary>
public sealed class VolumeSwitches(VolumeView view)
{
    private const float SwitchSeconds = 0.2f;

    private readonly VolumeView _view = view;

    public void FlipMusic() => T.AudioModule.music_volume = Flip(_view.music_slider, T.AudioModule.music_volume);

    public void FlipSound() => T.AudioModule.effect_volume = Flip(_view.sound_slider, T.AudioModule.effect_volume);

    public void Refresh()
    {
        _view.music_slider.Value = T.AudioModule.music_volume > 0 ? 1 : 0;
        _view.sound_slider.Value = T.AudioModule.effect_volume > 0 ? 1 : 0;
    }

    /// <returns>The new volume.</returns>
    private static float Flip(Slider toggle, float volume)
    {
        float flipped = volume > 0 ? 0 : 1;
        Tweens.Kill(toggle);
        Tweens.Slide(toggle, flipped, SwitchSeconds).Unscaled();
        return flipped;
    }
}
