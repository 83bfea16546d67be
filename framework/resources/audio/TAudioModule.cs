namespace Tessaro;

/// <summary>Plays the rows of the audio sheet.</summary>
public class TAudioModule : TModule
{
    public void Play(int configID)
    {
    }
}
