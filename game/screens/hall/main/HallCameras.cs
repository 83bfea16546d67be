namespace Bonkyard.Game;

/// <summary>The hall's camera and the two shots between which it swoops down as the main menu opens.</summary>
public sealed class HallCameras
{
    public const string StartShot = "开始镜头", EndShot = "结束镜头";
    public const int Live = 20, Waiting = 10;

    private Camera? _hall_camera;
    private VirtualCamera? _startCamera, _endCamera;

    /// <summary>Starts filming. For a camera that the scene does not have, it keeps the one that it knew.</summary>
    public void SwitchOn()
    {
        _hall_camera = Scenes.Find(GDefine.gaming_camera_name)?.Get<Camera>() ?? _hall_camera;
        _hall_camera.IfAlive()?.Enabled = true;
        _startCamera = Scenes.Find(StartShot)?.Get<VirtualCamera>() ?? _startCamera;
        _endCamera = Scenes.Find(EndShot)?.Get<VirtualCamera>() ?? _endCamera;
    }

    public void Rewind()
    {
        _startCamera.IfAlive()?.Priority = Live;
        _endCamera.IfAlive()?.Priority = Waiting;
    }

    /// <summary>Of two equal shots, the one that was raised last is taken.</summary>
    public void Swoop() => _endCamera.IfAlive()?.Priority = Live;

    public void SwitchOff() => _hall_camera.IfAlive()?.Enabled = false;
}
