namespace Bonkyard.Platform;

/// <summary>A component that is told of each physics step, just before it.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate();
}

/// <summary>A component that is told of each frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>A component that is told of each frame after tweens and animation have moved things.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}

/// <summary>A component that draws debug labels.</summary>
public interface IGuiPass
{
    void OnGui(Gui gui);
}

/// <summary>A component that is told what happens to the program.</summary>
public interface IApplicationNotices
{
    void OnFocusChanged(bool focused);

    void OnPauseChanged(bool paused);

    void OnQuit();
}

/// <summary>The frame's animation phase, before the late updates.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>The frame's camera phase, after the late updates.</summary>
internal interface ICameraDriver
{
    void DriveCamera();
}

/// <summary>The frame's last phase, for what follows from where things ended up: particles, trails, sound and video.</summary>
internal interface IEffect
{
    void Advance();
}
