/*
 * Stays alive across scenes while a routine waits for one web request. Only a reply with status
 * 200 sets isGdprInited. With no server in the settings, an error or another status, both flags
 * stay false, and AdConsent starts the advertisements without asking.
 */
using System.Collections;

namespace Bonkyard.Game;

/// <summary>Asks a server, once and from the launch scene, whether the player is in the European Union.</summary>
public sealed class GSdkHelper : BrevSingleton<GSdkHelper>
{
    private const int StatusOk = 200;

    public bool IsEUPlayer { get; private set; }

    /// <summary>Whether the server has answered.</summary>
    public bool isGdprInited { get; private set; }

    /// <summary>
    /// A final slash in the setting makes no difference: "host" and "host/" both give
    /// "host/IpCheck.php".
    /// </summary>
    private static string url => $"{App.Settings.EuCheckServer.TrimEnd('/')}/IpCheck.php";

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        if (App.Settings.EuCheckServer.Length == 0)
            Log.Info("The settings name no EuCheckServer, so the player counts as outside the EU.");
        else
            StartRoutine(GetIsEUPlayer());
    }

    private IEnumerator GetIsEUPlayer()
    {
        using var request = Web.Get(url);
        while (!request.IsDone)
            yield return null;
        if (request.Error != null)
        {
            Log.Info(Logger.Outside(request.Error));
        }
        else if (request.Status == StatusOk)
        {
            isGdprInited = true;
            // Only "1", with white space around it ignored, means the EU; any other text counts as
            // outside.
            IsEUPlayer = request.Text.Trim() == "1";
            Log.Warning($"用户状态 _isEUPlayer = {IsEUPlayer}");
        }
    }
}
