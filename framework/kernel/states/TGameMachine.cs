namespace Tessaro;

/// <summary>The application's own machine: the asset checks of the launch, and every load.</summary>
public class TGameMachine : TStateMachine
{
    public override void Initialize()
    {
        base.Initialize();
        RegistState(new TPackAssetsCacheState(this));
        RegistState(new TCDNAssetsCacheState(this));
        RegistState(new TLoadingState(this));
    }
}
