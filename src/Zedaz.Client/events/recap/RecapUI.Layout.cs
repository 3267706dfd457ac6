/*
 * Builds the node tree of the recap tab: the scrolling background with its intro texts, the twelve
 * pages and the row of page marks. Build creates the page objects, the request manager and the
 * popup list, stores them on the view, and hands each page to the layout that fills its nodes.
 * RecapUI later walks the same page array to parse, build and link the pages, so the array's order
 * is the order of the recap. The background and the marks are wired here but stay passive until
 * RecapUI opens them.
 */
namespace Zedaz.Client.Events.Recap;

public sealed partial class RecapUI
{

    [Template("todayevent/recap/contents"), TodayEventTab(EventKey, "icons/calendar", "icons/history")]
    static Node Build(RecapUI view)
    {
        var api = view._apiManager = new RecapAPIManager();
        var popups = view._popupList = new RecapPopupList();
        // The position matters twice: the layouts below cast each entry by its index, so a swapped
        // pair fails with an invalid cast, and RecapUI links the pages in this order, which its
        // neighbour search expects to rise by page number.
        RecapStep[] steps =
        [
            new RecapStep1(), new RecapStep2(), new RecapStep3(), new RecapStep4(), new RecapStep5(), new RecapStep6(),
            new RecapStep7(), new RecapStep8 { _apiManager = api }, new RecapStep9 { _apiManager = api },
            new RecapStep10 { _apiManager = api }, new RecapStep11 { _apiManager = api }, new RecapStep12 { _apiManager = api },
        ];
        view._stepArray = steps;
        ((RecapStep4)steps[3])._apiManager = api;
        return Kit.Layer(
                Background(view),
                Kit.Layer(
                    RecapPageLayouts.Opening((RecapStep1)steps[0]),
                    RecapPageLayouts.Games((RecapStep2)steps[1]),
                    RecapPageLayouts.AllPlayers((RecapStep3)steps[2]),
                    RecapPageLayouts.BiggestLoss((RecapStep4)steps[3]),
                    RecapPageLayouts.BestHands((RecapStep5)steps[4]),
                    RecapPageLayouts.SeasonRace((RecapStep6)steps[5]),
                    RecapPageLayouts.NoSeasonRace((RecapStep7)steps[6]),
                    RecapPageLayouts.Family((RecapStep8)steps[7]),
                    RecapPageLayouts.AllFamilies((RecapStep9)steps[8]),
                    RecapPageLayouts.Challenge((RecapStep10)steps[9]),
                    RecapPageLayouts.ChallengeTop((RecapStep11)steps[10]),
                    RecapPageLayouts.Closing((RecapStep12)steps[11])).Named("RecapPages"),
                Marks(view))
            .With(api).With(popups);
    }

    /// <summary>The night sky that scrolls down to the hills while the two intro texts play, then stays at rest.</summary>
    static Node Background(RecapUI view)
    {
        var bg = view._bg = new RecapBG();
        var sky = Kit.Scroller(Kit.Picture("events/recap_sky").Set<Image>(image => image.Fit = ImageFit.Cover).Tall(1280), Axes.Vertical)
            .Stretch().Named("RecapSky");
        sky.FindDeep("ScrollBar")?.SetActive(false);
        var scroll = new VerticalScrollAnimation();
        var skyAnimation = new RecapStepAnimation();
        // The scroll takes 3.4 seconds, while the two intro texts run one after the other for 1.6
        // each, 3.2 together, so the first page is opened shortly before the sky comes to rest.
        // The idle clip simply holds the end value 1.
        skyAnimation._animators.Add(new Animator(
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_OPEN, 3.4f).Track(curve => scroll._curve = curve, (0, 0), (3.4f, 1, Ease.InOutSine)),
            new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_IDLE, 1).Track(curve => scroll._curve = curve, (0, 1))));
        // The scroll must sit on the same node as the animation, because RecapBG.Idle looks it up
        // through the animation's node to switch it off.
        sky.With(scroll).With(skyAnimation).With(skyAnimation._animators[0]);
        bg._imageAnimator = skyAnimation;

        var first = IntroText("올 한 해도 정말 수고 많으셨어요.");
        var second = IntroText("함께한 한 해를 돌아볼까요?");
        // RecapBG.Open reads these by index, first then second, so the array needs at least two
        // entries and their order is the order on screen.
        bg._textAnimators = [first.Get<RecapStepAnimation>()!, second.Get<RecapStepAnimation>()!];
        return Kit.Layer(sky, Kit.Sparkles(2), Kit.Group(first, second).Named("RecapIntro").Stretch().Hidden().Bind(out bg._textObject))
            .Named("RecapBackground").With(bg);
    }

    /// <summary>
    /// The text fades in until 0.4 seconds, holds until 1.2 and is gone at 1.6, where the event
    /// point fires OpenAction. RecapBG.Open hangs the next step on that action, so without the
    /// event the second text and the first page would never come. The label starts hidden and is
    /// activated just before its clip plays.
    /// </summary>
    static Node IntroText(string text)
    {
        var label = Kit.Text(text, TextLook.Outlined with { Edge = Theme.Lacquer }, 46).OneLine().Dock(Align.Center).Hidden();
        var animation = new RecapStepAnimation();
        var animator = new Animator(new Clip(RecapStepAnimation.ANIMATION_STATE_NAME_OPEN, 1.6f)
            .Fade(label, (0, 0), (0.4f, 1), (1.2f, 1), (1.6f, 0)).MoveY(label, (0, -20), (0.4f, 0, Ease.OutQuad))
            .At(1.6f, animation.AnimationEvenTrigger_Oepn));
        animation._animators.Add(animator);
        return label.With(animation).With(animator);
    }

    /// <summary>One mark a page that may be returned to; the current page's is lit.</summary>
    static Node Marks(RecapUI view)
    {
        var navigation = view._navigationUI = new RecapNavigationUI();
        var lit = Kit.Icon("star", 30).Named("On");
        // Serves only as the pattern that CreateItem clones and activates. It stays hidden itself,
        // so it does not show as an extra mark in the row.
        var mark = Kit.Group(Kit.Icon("star_empty", 30), lit).Sized(34).Named("RecapMark").Hidden()
            .With(new RecapNavigationBarUI { _on = lit });
        navigation.markTemplate = mark;
        return Kit.Row(mark).Gap(6).Named("RecapMarks").Dock(Align.Top, 0, -14).With(navigation);
    }

    [Template("todayevent/recap/bg")]
    static Node Backdrop() => Kit.Layer(Kit.Backdrop("events/bg_recap"), Kit.Sparkles(1));
}
