namespace Zedaz.Client.Startup;

/// <summary>The step that start-up is at.</summary>
public enum INTRO_STATE { PATCH, ADDRESSABLE_TEST, ADDRESSABLE, DEV_UI, TAMBLO_PLUS, BANNER, WJT, ERROR, DONE, RINTO_LOGIN }

/// <summary>Is told of a new step while <see cref="IntroState"/> still holds the previous one.</summary>
public interface IntroConnectState
{
    void onChangeState(INTRO_STATE state);
}

/// <summary>Holds the step that start-up is at.</summary>
public sealed class IntroState
{
    INTRO_STATE state;

    public void SetState(INTRO_STATE newState, IntroConnectState? receiver)
    {
        receiver?.onChangeState(newState);
        state = newState;
    }

    public INTRO_STATE GetState() => state;

    /// <summary>From the game-server step on, the connection itself reports a lost network.</summary>
    public bool NeedNetworkCheck() =>
        state is INTRO_STATE.PATCH or INTRO_STATE.ADDRESSABLE or INTRO_STATE.DEV_UI or INTRO_STATE.TAMBLO_PLUS;
}
