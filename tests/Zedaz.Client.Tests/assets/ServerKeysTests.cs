/*
 * Walks one account on a real GameServer through the classes and levels, gathers the asset keys
 * that its profile names, and then loads them through the client's catalog. A second test does the
 * same for the emoticon tables. Both read PopupManager.hasPopup as the sign that a key was
 * missing, so no popup may be open beforehand.
 */
using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Progress;

namespace Zedaz.Client.Tests;

/// <summary>
/// A key that the catalog lacks opens the popup that ends the app, so every look that the server can hand a player, and every
/// emoticon that it can name, must come out of the catalog.
/// </summary>
public sealed class ServerKeysTests : ClientTest
{
    readonly ZKWAddressable wrapper;

    public ServerKeysTests()
    {
        Show(Kit.PopupLayer());
        wrapper = ZKWAddressable.OnCreateInstance();
    }

    [Fact]
    public void Every_look_that_a_level_and_a_class_earn_is_in_the_catalog()
    {
        var server = Await(Background.Run(() => GameServer.StartAsync(new(Path.Combine(DataFolder, "server"), Content.RemoteFolder))));
        try
        {
            var gsn = server.Run(world => world.Accounts.Open(AccountKind.Member).Gsn);
            // Sets, because many levels share a look and each key needs loading only once.
            HashSet<string> looks = [], actions = [];
            foreach (var grade in Enum.GetValues<eCLASS_TYPE>())
            {
                foreach (var level in Enumerable.Range(1, Levels.Highest))
                {
                    server.Switch($"@{gsn} level {level}");
                    server.Switch($"@{gsn} class {grade}");
                    server.Switch($"@{gsn} grow-frame");
                    var profile = new Definition.UserProfileInfo();
                    // The server's profile goes through JSON and the client's own parser, so the
                    // keys are those that the client would really see.
                    profile.Parse(Foundation.Json.Deserialize(server.Run(world => world.Accounts[gsn].ProfileInfo().ToJsonString())));
                    looks.UnionWith(KeysWorn(profile));
                    actions.Add(profile.ActionEffect);
                }
            }

            // Guards the checks below, which would pass on an empty set if the loop gathered
            // nothing.
            Assert.Contains("frame_basic_gem_classroyal_gold", looks);
            Assert.All(looks, key => Assert.True(Loads(key), key));
            // Effects are loaded as data objects and not instantiated, and the default code is
            // left out of the lookup.
            Assert.All(actions.Except([InGameEffectUtil.DefaultEffectCode]),
                key => Assert.True(wrapper.LoadAsset<InGameEffectScriptableObject>(key).IsValid, key));
            Assert.False(PopupManager.hasPopup);
        }
        finally
        {
            // Stops the server even when an assertion above has failed.
            Await(Background.Run(() => server.DisposeAsync().AsTask()));
        }
    }

    [Fact]
    public void Every_emoticon_comes_with_its_icon_its_tab_its_animation_and_its_sound()
    {
        var emoticons = EmoticonDataTable.GetEmoticonDataList();
        var keys = emoticons.SelectMany(emoticon => new[] { emoticon.IconAssetName, emoticon.SpineAssetName })
            .Concat(EmoticonDataTable.GetEmoticonTabDataList().Select(tab => tab.IconAssetName));

        Assert.All(keys, key => Assert.True(Loads(key), key));
        // The table holds sound names without their folder, so the prefix is added here.
        Assert.All(emoticons, emoticon => Assert.True(wrapper.LoadAsset<AudioClip>($"sound/{emoticon.SoundAssetName}").IsValid));
        Assert.False(PopupManager.hasPopup);
    }

    /// <summary>The keys that the seat and the profile card ask for to dress the player.</summary>
    static IEnumerable<string> KeysWorn(Definition.UserProfileInfo profile)
    {
        if (profile.ProfileEffect != "prof_default")
            yield return profile.ProfileEffect;
        if (profile.TrophyEffect != "noitem")
            yield return profile.TrophyEffect;
        // "frm_default" is not looked up itself: it means that the frame is put together from
        // parts, whose keys FrameBuilder derives from FrameInfo. Any other value is a single key.
        foreach (var key in profile.FrameEffect == "frm_default" ? FrameBuilder.KeysOf(profile.FrameInfo) : [profile.FrameEffect])
            yield return key;
    }

    /// <summary>
    /// A popup that stays open makes later keys fail too, so in a list of failures the first key is
    /// the one to look at.
    /// </summary>
    bool Loads(string key)
    {
        var instance = wrapper.Instantiate(key);
        return instance is not null && !PopupManager.hasPopup;
    }
}
