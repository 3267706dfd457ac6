/*
 * Holds the one step handler that is active and passes the room's messages, exits and display
 * updates on to it. Init must run first: until then there is no current handler and the forwarded
 * calls do nothing. ChangeStep is the one way from step to step, ending the old handler before it
 * starts the new.
 */
namespace Zedaz.Client.Betting;

/// <summary>Runs a betting room's rounds: one handler a step, and the room's messages go to the current one.</summary>
public sealed class BMStepFlowController : Component
{
    public enum STEP_TYPE { NONE = 0, BETTING = 1, RACE = 2, RESULT = 3, SYNC = 4, DEFAULT = 99 }

    BMStepHandlerBase? m_currentStepHandler;

    public BMDefaultStepHandler m_defaultStep { get; set; } = null!;

    public List<BMStepHandlerBase> stepHandlerList { get; } = [];

    /// <summary>
    /// Only makes the default step current; its OnStepStart is not called here.
    /// </summary>
    public void Init() => m_currentStepHandler = m_defaultStep;

    /// <summary>The default step is never entered again, and a step is not restarted by its own message.</summary>
    public void ChangeStep(STEP_TYPE newStep)
    {
        if (newStep is STEP_TYPE.NONE or STEP_TYPE.DEFAULT || m_currentStepHandler?.StepType == newStep)
            return;
        m_currentStepHandler?.OnStepEnd();
        // The old step has already ended here, so stepHandlerList must hold a handler for every
        // step that may be asked for.
        if (GetStepHandler(newStep) is not { } next)
            return;
        // Set before the start, so that a message forwarded while OnStepStart runs reaches the new
        // handler.
        m_currentStepHandler = next;
        next.OnStepStart();
    }

    public void OnReceiveBettingStep() => ChangeStep(STEP_TYPE.BETTING);

    public void OnReceiveRaceStep() => ChangeStep(STEP_TYPE.RACE);

    public void OnReceiveResultStep() => ChangeStep(STEP_TYPE.RESULT);

    public void OnReceiveRoomInfoMessage(SC_Request request) => m_currentStepHandler?.OnReceiveRoomInfoMessage(request);

    public void OnReceiveStepMessage(SC_Request request) => m_currentStepHandler?.OnReceiveStepMessage(request);

    public void ExitProcess(RoomData.eEXIT_STATE state) => m_currentStepHandler?.ExitProcess(state);

    public void UpdateUserInfoUI() => m_currentStepHandler?.UpdateUserInfoUI();

    public void CleanUp() => ChangeStep(STEP_TYPE.SYNC);

    public STEP_TYPE GetCurrentStepType => m_currentStepHandler?.StepType ?? STEP_TYPE.NONE;

    public BMStepHandlerBase? GetCurrentStepHandler() => m_currentStepHandler;

    public BMStepHandlerBase? GetStepHandler(STEP_TYPE type) => stepHandlerList.Find(handler => handler.StepType == type);
}
