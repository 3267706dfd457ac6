/*
 * Exercises ZKWAddressable, through which the client loads assets, makes instances and changes
 * scenes, both by key and by reference. The constructor registers an empty scene, shows the popup
 * layer in which failures are announced, and creates the wrapper. Instances share one template per
 * key, held by the AssetBundleManager on the wrapper's node; ContainsKey tells whether it is still
 * there. Failures are checked by the code shown in the popup or carried by the exception, and
 * reported ones are collected with TakeFailure.
 */
namespace Zedaz.Client.Tests;

public class AssetLoadingTests : ClientTest
{
    const string Dimmer = "PopupBG";
    const string Scene = "AssetTests/Scene";
    const string Sound = "sound/sfxStop";

    readonly ZKWAddressable wrapper;

    public AssetLoadingTests()
    {
        Scenes.Substitute(Scene, () => new Node());
        Show(Kit.PopupLayer());
        wrapper = ZKWAddressable.OnCreateInstance();
    }

    AssetBundleManager Manager => wrapper.Node.Get<AssetBundleManager>()!;

    [Fact]
    public void A_key_gives_a_sound_a_picture_or_a_layout()
    {
        var sound = wrapper.LoadAsset<AudioClip>(new AssetReferenceAudioClip(Sound));
        Assert.True(sound.Result!.Length > 0);
        ZKWAddressable.ReleaseAsset(sound);
        Assert.False(sound.IsValid);

        Assert.Equal("cards/back", wrapper.Instantiate("cards/back")!.Get<Image>()!.Sprite!.Name);
        Assert.Same(wrapper.Node, wrapper.Instantiate(Dimmer)!.Parent);
        Assert.False(wrapper.IsAssetBundleLoading);
    }

    [Theory]
    [InlineData("voice_male")]
    [InlineData("voice_female")]
    [InlineData("voice_poppy")]
    public void A_voice_pack_has_every_call(string code)
    {
        var pack = Await(wrapper.LoadAssetAsync<VoiceData>(code)).Result!;

        // Lists the calls that have no clip and expects None alone, so a new VoiceType without a
        // sound in a pack fails here.
        Assert.Equal([VoiceType.None], Enum.GetValues<VoiceType>().Where(call => pack.GetClip(call) is null));
        Assert.StartsWith($"sound/{code}/Go3", pack.GetClip(VoiceType.Go3)!.Name);
    }

    [Fact]
    public void An_unknown_key_opens_the_popup_that_quits_unless_the_caller_wants_quiet()
    {
        // The quiet load goes first, while no popup is open, so that hasPopup can show that it
        // opened none.
        Assert.False(wrapper.LoadAsset<AudioClip>("nothing", errorNoti: false).IsValid);
        Assert.False(PopupManager.hasPopup);

        Assert.False(Await(wrapper.LoadAssetAsync<AudioClip>("nothing")).IsValid);
        Assert.Contains("Code : UAVDCA-200\nVersion : N\nKey : nothing", Texts());
        Assert.False(wrapper.IsAssetBundleLoading);

        PressBack();
        RunUntil(() => App.QuitRequested);
    }

    [Fact]
    public void A_failed_instantiation_gives_nothing_and_shows_its_code()
    {
        Assert.Null(wrapper.Instantiate(new AssetReference("")));
        Assert.Contains("Code : UAIS-999\nVersion : N\nKey : Unkown", Texts());

        // The key exists but belongs to a sound. The instantiation looks for a picture under it,
        // hence the failure that speaks of a sprite.
        Assert.Null(wrapper.Instantiate(Sound));
        Assert.Contains($"Code : UAIS-004\nVersion : N\nKey : {Sound}", Texts());
        Assert.Equal($"Missing sprite: {Sound}", TakeFailure());
    }

    [Fact]
    public void Two_loads_of_one_key_run_side_by_side_and_share_one_template()
    {
        var (first, second) = (wrapper.InstantiateAsync(Dimmer), wrapper.InstantiateAsync(Dimmer));
        // Both loads are listed before either has been awaited, which proves that the second does
        // not queue behind the first.
        Assert.Equal("0, 1", wrapper.LoadingIndexesToPrint);

        Await(wrapper.WaitUtilBundleLoading());

        Assert.NotSame(Await(first), Await(second));
        Assert.Equal(2, wrapper.Node.Children.Count);
        Assert.False(PopupManager.hasPopup);
    }

    [Fact]
    public void A_cancelled_load_opens_no_popup_and_leaves_nothing_behind()
    {
        using var cancellation = new CancellationTokenSource();
        var byKey = wrapper.LoadAssetAsync<AudioClip>(Sound, true, cancellation.Token);
        var byReference = wrapper.LoadAssetAsync<AudioClip>(new AssetReference(Sound), true, cancellation.Token);
        var instance = wrapper.InstantiateAsync(new AssetReference(Dimmer), true, cancellation.Token);

        cancellation.Cancel();
        // The three calls end differently: the load by key as a cancelled task, the one by
        // reference with an invalid handle, the instance with null.
        Assert.True(byKey.IsCanceled);
        // Cancelling does not end the loading at once, so the checks for leftovers have to wait
        // until the wrapper is idle.
        Assert.True(wrapper.IsAssetBundleLoading);
        Await(wrapper.WaitUtilBundleLoading());

        Assert.False(Await(byReference).IsValid);
        Assert.Null(Await(instance));
        Assert.False(Manager.ContainsKey(Dimmer));
        Assert.False(PopupManager.hasPopup);
    }

    [Fact]
    public void The_lock_holds_loads_back_and_one_cancelled_meanwhile_makes_no_instance()
    {
        // Loads the template beforehand and removes the instance, so that only the lock can hold
        // the next two calls back.
        wrapper.Instantiate(Dimmer)!.DestroyNow();
        using var cancellation = new CancellationTokenSource();
        AssetBundleLock.Lock();
        var wanted = wrapper.InstantiateAsync(Dimmer);
        _ = wrapper.InstantiateAsync(Dimmer, true, cancellation.Token);
        Run(0.1f);
        Assert.Empty(wrapper.Node.Children);

        cancellation.Cancel();
        AssetBundleLock.Unlock();
        Run(0.1f);

        Assert.Same(Await(wanted), Assert.Single(wrapper.Node.Children));
    }

    [Fact]
    public void A_template_is_released_by_the_first_unlocked_scene_load_after_its_last_instance()
    {
        var (first, second) = (wrapper.Instantiate(Dimmer), wrapper.Instantiate(Dimmer));
        // True only if the scene load succeeded and the template is still held afterwards.
        bool IsKeptThroughSceneLoad() => Await(wrapper.LoadSceneAsync(Scene, SceneMode.Single)) && Manager.ContainsKey(Dimmer);

        Assert.True(ZKWAddressable.ReleaseInstance(first));
        Assert.True(IsKeptThroughSceneLoad());

        // Puts the last instance on show in the scene, so that the next scene load takes it away.
        // Under the lock the template outlives that load; the first load after the unlock releases
        // it.
        Show(second!);
        AssetBundleLock.Lock();
        Await(Scenes.Load(Scene).Task);
        Assert.True(Manager.ContainsKey(Dimmer));

        AssetBundleLock.Unlock();
        Assert.False(IsKeptThroughSceneLoad());
    }

    [Fact]
    public void A_scene_load_calls_back_once_the_scene_is_on_show()
    {
        var outcomes = new List<(bool, string)>();
        void Load(string key, SceneMode mode)
        {
            // The callback notes the scene's name at the moment it is called, so a call made
            // before the scene is in place would record the wrong name.
            var routine = wrapper.StartRoutine(wrapper.LoadSceneAsync(key, mode, loaded => outcomes.Add((loaded, Scenes.CurrentName))));
            RunUntil(() => !routine.IsRunning);
        }

        Load("nowhere", SceneMode.Single);
        Assert.True(PopupManager.hasPopup);
        Load(Scene, SceneMode.Single);
        Load(Scene, SceneMode.Additive);

        Assert.Equal([(false, ""), (true, Scene), (true, Scene)], outcomes);
        // The single load leaves one scene, and the additive one puts a second beside it.
        Assert.Equal(2, Scenes.Root.Children.Count);
    }

    [Fact]
    public void The_back_key_answers_the_popups_that_start_up_waits_on()
    {
        var (retries, downloads) = (0, 0);
        wrapper.GetPopupList().OpenDownloadRetryPopup("UADDA-202", (_, _) => ++retries > 0);
        Run(0.5f);
        // On the retry popup the back key counts as a retry and does not quit.
        PressBack();
        Run(0.5f);
        Assert.Equal((1, false), (retries, App.QuitRequested));

        wrapper.GetPopupList().OpenContentsDownloadPopup("24.50", () => downloads++);
        Run(0.5f);
        Click(Scenes.FindAll<PopupButton>().Single(button => button.buttonType == POPUP_BUTTON_TYPE.OK).Node);
        Run(0.5f);
        Assert.Equal((1, false), (downloads, App.QuitRequested));

        wrapper.GetPopupList().OpenContentsDownloadPopup("24.50", () => downloads++);
        Run(0.5f);
        // On the download popup the back key refuses: the app quits, and the count stays at the
        // one download accepted above.
        PressBack();
        RunUntil(() => App.QuitRequested);
        Assert.Equal(1, downloads);
    }

    [Fact]
    public void A_handle_that_did_not_deliver_says_why()
    {
        (string, string) Check(ContentHandle handle)
        {
            // With autoRelease the handle is released along with the throw, so it must be invalid
            // afterwards whatever the cause was.
            var failure = Assert.ThrowsAny<AsyncOperationHandleException>(() => handle.TryThrowException(autoRelease: true, "Load"));
            Assert.False(handle.IsValid);
            return (failure.ErrorCode, failure.TrackingMessage);
        }

        // The cases climb through the checks: an empty handle, a failed operation, a load not yet
        // finished, and a finished one without a result. The third leaves out Finished() on
        // purpose, since its status must still be none.
        Assert.Equal(("001", "_failed_load_invalid"), Check(default));
        Assert.Equal(("002", $"{Sound}_failed_Load_operationexception"), Check(ContentSystem.LoadAssetAsync<VoiceData>(Sound).Finished()));
        Assert.Equal(("003", $"{Sound}_failed_Load_status_none"), Check(ContentSystem.LoadAssetAsync<AudioClip>(Sound)));
        Assert.Equal(("004", "kit/card_failed_Load_result_null"), Check(ContentSystem.LoadAssetAsync<AudioClip>("kit/card").Finished()));
        Assert.Equal("Missing sound: kit/card", TakeFailure());
    }

    /// <summary>
    /// The separator is a colon with a space. Only the first one cuts, so a later one stays in the
    /// value; a line that starts with it, or has none, comes back whole.
    /// </summary>
    [Theory]
    [InlineData("_git: abc: def", "abc: def")]
    [InlineData(": first", ": first")]
    [InlineData("bare", "bare")]
    public void A_build_record_line_is_cut_at_its_first_separator(string line, string expected) =>
        Assert.Equal(expected, AddressableBuildInfo.YAMLReader.GetValueFromLine(line));
}
