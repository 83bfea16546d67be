namespace Tessaro;

/// <summary>One feature's listener to game events, which keeps its state across scenes.</summary>
public class TMsgHandle : TLogic;

/// <summary>Holds and drives the message handles. A game that has any registers its own subclass.</summary>
public class TMsgHandleModule : TDrivingModule
{
    public TMsgHandle? GetMsgHandle(Type type) => GetLogic(type) as TMsgHandle;

    public X? GetMsgHandle<X>() where X : TMsgHandle => GetLogic<X>();
}
