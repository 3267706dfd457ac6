namespace Zedaz.Client.Families;

/// <summary>How the puzzle's rewarded video ended.</summary>
public enum PuzzleVideoState { None = 0, Success = 1, MediationError = 2, NoFill = 3, Error = 4 }

/// <summary>
/// Plays the puzzle's rewarded video through the mediation's SDK and tells how it ended. The reward itself is the server's:
/// the mediation reports the video watched, and the next info reply shows the step taken.
/// </summary>
public static class FamilyPuzzleVideo
{
    public static void Show(Action<PuzzleVideoState> callback)
    {
        if (VanticManager.core?.RewardedVideo is not { } ad)
        {
            callback(PuzzleVideoState.Error);
            return;
        }

        var unitId = ZKW_Environment.RewardedVideo_FamilyPuzzle;
        var rewarded = false;
        var owner = new object();

        void Loaded(string unit)
        {
            if (unit == unitId)
                ad.Show(unitId);
        }

        void Rewarded(string unit) => rewarded |= unit == unitId;

        void LoadFailed(string unit, AdError error)
        {
            if (unit == unitId)
                End(error.Code == VanticErrorCode.NO_FILL ? PuzzleVideoState.NoFill : PuzzleVideoState.Error);
        }

        void ShowFailed(string unit, AdError error)
        {
            if (unit == unitId)
                End(PuzzleVideoState.Error);
        }

        void Closed(string unit)
        {
            if (unit == unitId)
                End(rewarded ? PuzzleVideoState.Success : PuzzleVideoState.Error);
        }

        void End(PuzzleVideoState state)
        {
            ad.Loaded -= Loaded;
            ad.Rewarded -= Rewarded;
            ad.LoadFailed -= LoadFailed;
            ad.ShowFailed -= ShowFailed;
            ad.Closed -= Closed;
            Loading.HideLoading(owner);
            WJTHandle.Resume();
            callback(state);
        }

        ad.Loaded += Loaded;
        ad.Rewarded += Rewarded;
        ad.LoadFailed += LoadFailed;
        ad.ShowFailed += ShowFailed;
        ad.Closed += Closed;
        Loading.ShowLoading(owner, timeout: 0);
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        ad.Load(unitId);
    }
}
