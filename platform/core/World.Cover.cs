namespace Bonkyard.Platform;

public sealed partial class World
{
    private bool _isDismissed;

    /// <summary>
    /// A world in front of this one, for the dialog of an outside service. It gets the frames and the input, and is drawn over
    /// this one, which stands still and hears only what is <see cref="Post">posted</see> to it.
    /// </summary>
    public World? Cover { get; private set; }

    /// <summary>The world that the player is dealing with.</summary>
    public World Front => Cover ?? this;

    /// <summary>Puts a new world in front, from the next frame until it is <see cref="Dismiss">dismissed</see>.</summary>
    /// <param name="furnish">Runs in the new world. If it answers false, there is no cover after all.</param>
    /// <returns>False also when there is a cover already.</returns>
    public bool TryCover(Func<bool> furnish)
    {
        if (Cover != null)
            return false;
        Cover = new World(_settings with { Services = new OutsideServices() });
        bool furnished = false;
        try
        {
            furnished = furnish();
        }
        finally
        {
            if (!furnished)
                DropCover();
            MakeCurrent();
        }

        // Or the second half of a double click would arrive when the dialog has gone.
        if (furnished)
            Input.Abandon();
        return furnished;
    }

    /// <summary>For a cover: it goes away at the end of its frame.</summary>
    public void Dismiss() => _isDismissed = true;

    private void RunCover(World cover)
    {
        DeliverPosted();
        cover.Frame();
        if (cover._isDismissed)
            DropCover();
        MakeCurrent();
    }

    private void DropCover()
    {
        Cover?.Dispose();
        Cover = null;
        MakeCurrent();
    }
}
