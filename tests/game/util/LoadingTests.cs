/*
 * Checks the loading screens and the helpers that load templates, sprites and scenes. Tests start
 * their own engine, since some replace content files. Callbacks made by Note write to _calls when
 * they are invoked, so the list shows who was answered and in what order, while Run and Step move
 * the fades along. The cover takes a quarter of a second to fade, which the durations below are
 * chosen around.
 */
using Quorral.Engine.UI;
using Varnwick.Core;

namespace Quorral.Game.Tests.Util;

public sealed class LoadingTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Looks the view up on each read, so it may be read only once a show has created the cover.
    /// </summary>
    private static float CoverAlpha => Scenes.Find<SimpleLoadingView>()!.FindComponent<CanvasGroup>("Cover")!.Alpha;

    [Fact]
    public void A_second_show_is_answered_at_once_and_the_first_when_the_screen_is_covered()
    {
        using var engine = new TestEngine();
        SimpleLoading.ShowFullOfScreen(Note("first"));
        SimpleLoading.ShowFullOfScreen(Note("second"));
        // The fade follows the scaled clock, so with time stopped a whole second brings it no
        // further and the first caller keeps waiting.
        Clock.TimeScale = 0;
        engine.Run(1);
        Assert.Equal(["second"], _calls);

        Clock.TimeScale = 1;
        engine.Run(0.3f);
        Assert.Equal(["second", "first"], _calls);
        Assert.Equal(1, CoverAlpha);
    }

    [Fact]
    public void Hiding_during_the_fade_in_answers_the_show_and_fades_out_from_there()
    {
        using var engine = new TestEngine();
        SimpleLoading.ShowFullOfScreen(Note("shown"));
        engine.Run(0.1f);
        SimpleLoading.HideFullOfScreen(Note("hidden"));
        // 0.1 of 0.25 seconds gives 0.4.
        Assert.Equal(0.4f, CoverAlpha, 0.01f);

        // The way out takes the full 0.25 seconds although it starts at 0.4: it is still under way
        // after 0.2 and done after 0.3. At a constant speed it would have ended after 0.1.
        engine.Run(0.2f);
        Assert.Equal(["shown"], _calls);
        engine.Run(0.1f);
        Assert.Equal(["shown", "hidden"], _calls);
        Assert.Null(Ui.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void No_callback_is_lost_when_one_that_is_cut_short_asks_for_another_fade()
    {
        using var engine = new TestEngine();
        // Hiding at once cuts this show short, which runs its callback, and that asks for a new
        // show in the middle of the hide. The later request wins, so the screen ends up covered,
        // and the hide's callback is still answered first.
        SimpleLoading.ShowFullOfScreen(() => SimpleLoading.ShowFullOfScreen(Note("shown again")));
        SimpleLoading.HideFullOfScreen(Note("hidden"));
        engine.Run(0.3f);

        Assert.Equal(["hidden", "shown again"], _calls);
        Assert.True(SimpleLoading.IsVisibleFullOfScreen);
        Assert.Equal(1, CoverAlpha);
    }

    [Fact]
    public void The_dimmer_blocks_taps_and_gives_way_to_the_cover()
    {
        using var engine = new TestEngine();
        SimpleLoading.ShowPartsOfScreen();
        engine.Step();
        Assert.NotNull(Ui.HitTest(Vector2.One));

        SimpleLoading.ShowFullOfScreen();
        SimpleLoading.ShowPartsOfScreen();
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);
    }

    [Fact]
    public void Nobody_waits_for_a_cover_that_cannot_be_made()
    {
        // The replaced file yields an object without the view component, so creation fails;
        // callers must be answered anyway or they would wait forever.
        using var engine = new TestEngine(("SimpleLoadingView.yaml", "name: Empty"));
        SimpleLoading.ShowFullOfScreen(Note("done"));
        SimpleLoading.ShowPartsOfScreen();

        Assert.Equal(["done"], _calls);
        Assert.False(SimpleLoading.IsVisibleFullOfScreen);
        Assert.Contains("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.", engine.Errors);
    }

    [Fact]
    public void Templates_are_found_by_number_and_placed_as_asked()
    {
        // The template has a position and scale of its own, so the result shows that the requested
        // position and a scale of one replace them.
        using var engine = new TestEngine(("Skins/Skin_7.yaml", "{ at: 5, scale: 3, SimpleRotation: {} }"));
        PrefabLoader.Instance.AddResourcePathes([typeof(SimpleRotation)], ["Skins/Skin_{0}"]);
        var parent = new SceneObject("Parent").Transform;

        var skin = ObjectUtil.LoadAndInstantiate<SimpleRotation>(7, parent, Vector3.UnitY)!.Transform;
        Assert.Equal((parent, Vector3.UnitY, Vector3.One), (skin.Parent, skin.LocalPosition, skin.LocalScale));
        Assert.Null(ObjectUtil.LoadAndInstantiate<SimpleRotation>(8, parent));
        Assert.EndsWith("type: SimpleRotation,  path: Skins/Skin_8", Assert.Single(engine.Errors));
    }

    [Fact]
    public void A_cache_keeps_what_it_found_under_the_short_path()
    {
        using var engine = new TestEngine();
        var icons = new CachedAsset<Sprite>("Sprites/Icons");
        icons.Caching(["Coin", "Nothing"]);

        Assert.Equal((true, false), (icons.IsCached("Coin"), icons.IsCached("Nothing")));
        Assert.Equal(["Get : Sprites/Icons/Nothing는 존재하지 않는 Asset 입니다."], engine.Errors);
        Assert.Equal((true, false), (icons.Remove("Coin"), icons.Remove("Coin")));
    }

    [Fact]
    public void A_complete_load_keeps_only_the_start_up_object() =>
        new FreshProcess { Content = [("Scenes/Other.yaml", "children: [{ name: Local }]")] }.Run(engine =>
        {
            var app = new SceneObject("App").Add<App>();
            var kept = new SceneObject("Kept");
            // An ordinary scene change would spare this object; the complete load must destroy it
            // all the same.
            kept.KeepAcrossScenes();
            SceneUtil.LoadSceneCompletely("Other");
            engine.Step();

            Assert.Equal(("Other", true, true), (Scenes.ActiveName, kept.IsDestroyed, app.IsRunning));
        });

    private Action Note(string call) => () => _calls.Add(call);
}
