/*
 * Lays dimming, holes and speech bubbles over the lobby and keeps them on their controls. Build
 * makes it all hidden; ShowTutorial activates the container and calls UpdatePosition, whose
 * routine passes the controls' positions to both controllers. A change of screen size takes the
 * same path. The start button hides the overlay and lets the next automatic lobby popup open.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The overlay that dims the lobby once, except for four controls that it explains. It is no popup of the manager's.</summary>
public sealed class TutorialPopup : Component
{
    const int SettlingFrames = 2;

    readonly TutorialDimmedBGController bgController = new();
    readonly TutorialNotiController notiController = new();
    Func<Vector2[]> targets = () => [];
    Node container = null!;
    Vector2 lastScreenSize;
    Routine? _delayedUpdateRoutine;

    /// <summary>
    /// Reads as null once the component is no longer alive, so the static methods then do nothing.
    /// </summary>
    public static TutorialPopup? Instance { get => field.IsAlive() ? field : null; private set; }

    public static bool IsShowTutorial => Instance is { container.IsActive: true };

    /// <param name="friendMenu">Where on the screen the bottom menu has that button; zero while it has none.</param>
    /// <param name="miniGameMenu">Likewise.</param>
    public static Node Build(Node profile, Node optionButton, Func<Vector2> friendMenu, Func<Vector2> miniGameMenu)
    {
        var tutorial = new TutorialPopup();
        // Kept as a function, so that each placement reads where the controls are at that moment.
        // The order has to match the holes and the bubbles.
        tutorial.targets = () => [profile.WorldRect.Center, optionButton.WorldRect.Center, friendMenu(), miniGameMenu()];
        return Kit.Layer(
            Kit.Layer(
                tutorial.bgController.Build(profile),
                tutorial.notiController.Build(),
                Kit.Column(
                    Kit.Picture("mascots/dori_happy").Sized(170).Bobbing(),
                    Kit.Text("어서 오세요! 채널을 고르면 바로 한 판!", TextLook.Outlined, 30),
                    Kit.Button("시작하기", OnClickTutorialStartButton).Named("TutorialStart")).At(0, 30))
                .Sorted(Theme.PopupOrder - 1).Hidden().Bind(out tutorial.container)).Named("Tutorial").With(tutorial);
    }

    /// <returns>False in a lobby that has no tutorial.</returns>
    public static bool ShowTutorial()
    {
        Instance?.container.SetActive(true);
        Instance?.UpdatePosition();
        return IsShowTutorial;
    }

    public static void CloseTutorial() => Instance?.container.SetActive(false);

    public void UpdatePosition()
    {
        // Replaces a placement still waiting, so several calls in a row lead to one, two frames
        // after the last.
        _delayedUpdateRoutine?.Stop();
        _delayedUpdateRoutine = StartRoutine(PlaceWhenSettled());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // The stored size starts at zero, so the first update with a real size places the marks as
        // well.
        if (Screen.Size == lastScreenSize)
            return;
        lastScreenSize = Screen.Size;
        UpdatePosition();
    }

    static void OnClickTutorialStartButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        CloseTutorial();
        ChannelPopupList.OpenChannelAutoPopupGameNext();
    }

    IEnumerable<Wait> PlaceWhenSettled()
    {
        // The positions are read after the wait, not before it, so they reflect a layout that has
        // had two frames to settle.
        yield return Wait.Frames(SettlingFrames);
        bgController.UpdatePunchHolePosition(targets());
        notiController.UpdateNotiPosition(targets());
    }
}
