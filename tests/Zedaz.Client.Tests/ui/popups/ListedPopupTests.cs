/*
 * Declares two popup lists and two templates of its own, then checks which list can open which
 * template. Templates are registered once the base constructor has built the scene, and each test
 * shows a list and opens entries through it. The results are read back from the manager's open
 * popups, so a lookup that fails must also leave no entry there.
 */
namespace Zedaz.Client.Tests;

/// <summary>A feature lists its popups in a scene's popup list from its own folder, and the list opens them.</summary>
public sealed class ListedPopupTests : PopupTest
{
    const string SampleKey = "Popup/Test/ListedSample", NoticeKey = "Popup/Test/ListedNotice";

    public ListedPopupTests() => Templates.Register(typeof(ListedPopupTests).Assembly);

    public enum SampleId { Plain, Notice, Unlisted }

    [Fact]
    public void A_list_opens_what_features_listed_in_it_by_class_or_by_id_and_nothing_else()
    {
        var (list, elsewhere) = (Show(new Node("List").With(new SampleList())).Get<SampleList>()!, new ElsewhereList());

        Assert.NotNull(list.OpenPopup<SamplePopup>());
        Assert.Equal((ePOPUP_TYPE.GLOBAL_NORMAL, SampleKey), (Manager.popupList[^1].popupType, Manager.popupList[^1].originPopupTemplate));
        Assert.NotNull(list.OpenListed<Popup>(SampleId.Notice));
        Assert.Equal(NoticeKey, Manager.popupList[^1].originPopupTemplate);

        Assert.Null(list.OpenListed<Popup>(SampleId.Unlisted));
        // This step is listed, but under ChannelPopupList, so SampleList must not find it: the
        // list's type counts as well as the id.
        Assert.Null(list.OpenListed<Popup>(ePOPUP_STEP.IsTodayEvent));
        Assert.Null(elsewhere.Listed<SamplePopup>());
        Assert.Equal([SampleKey, NoticeKey], OpenKeys);
    }

    [Fact]
    public void A_step_of_the_lobbys_chain_that_a_feature_listed_opens_and_hands_the_chain_on()
    {
        var chain = Show(new Node("Lists").With(new ChannelPopupList())).Get<ChannelPopupList>()!;

        // The text passed here fills the {0} in the Notice template.
        chain.OnOpenAutoPopup(ePOPUP_STEP.IsTodayEvent, isAuto: true, "오늘의 이벤트");
        Assert.Equal([NoticeKey], OpenKeys);
        Assert.True(IsShown("오늘의 이벤트"));

        Click(ButtonSaying("확인"));
        Run(0.5f);
        Assert.Empty(OpenKeys);
    }

    public sealed class SampleList : PopupList;

    public sealed class ElsewhereList : PopupList;

    public sealed class SamplePopup : SimpleBasePopup
    {
        /// <summary>
        /// Opening by the class SamplePopup finds this template, and the Layer given in its listing
        /// is the one the opened popup gets.
        /// </summary>
        [Template(SampleKey)]
        [ListedIn<SampleList>(SampleId.Plain, Layer = ePOPUP_TYPE.GLOBAL_NORMAL)]
        static Node Build(SamplePopup popup) => Kit.PopupWindow("목록", 600, Kit.Text("목록에 든 창"), Kit.Buttons(Kit.OkButton()));

        /// <summary>
        /// One template may stand in several lists, each under an id of its own enum:
        /// SampleId.Notice in one and IsTodayEvent in the other.
        /// </summary>
        [Template(NoticeKey)]
        [ListedIn<SampleList>(SampleId.Notice)]
        [ListedIn<ChannelPopupList>(ePOPUP_STEP.IsTodayEvent)]
        static Node Notice() => NoticePopup.Build("알림", "icons/alert", "{0}");
    }
}
