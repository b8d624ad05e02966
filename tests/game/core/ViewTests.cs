/*
 * Spawns a small shelf view from a YAML template held in a string, and shows toasts, to check
 * where control events arrive and how long messages stay. The nested ShelfView gathers the events
 * it hears in Heard, and its field names repeat the object names of the template, so the two
 * change together. Time moves only through _engine.Run, which takes seconds. xUnit makes a new
 * instance for each test, so each has its own engine, disposed at its end.
 */
using Quorral.Engine.UI;
using Varnwick.UIv2;
using Varnwick.Util.STM;
using VarnwickAssets;

namespace Quorral.Game.Tests.Core;

public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// Foreign lies under Inner, whose own UIBase is nearer than ShelfView, so its click must not
    /// reach Heard.
    /// </summary>
    private const string Shelf = """
        from: UI/Kit/Screen
        ShelfView: {}
        children:
          - { from: UI/Kit/Switch, name: Switch }
          - name: LIST_CLS_Slot
            children: [{ repeat: 2, name: Slot$i, children: [{ from: UI/Kit/Button, name: BTN_Open }] }]
          - { name: Inner, UIBase: {}, children: [{ from: UI/Kit/Button, name: Foreign }] }
        """;

    private readonly TestEngine _engine = new(("Shelf.yaml", Shelf));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Controls_report_to_the_nearest_view_and_groups_know_their_own_object()
    {
        var view = TestEngine.Spawn("Shelf").Require<ShelfView>();
        view.LIST_CLS_Slot[1].BTN_Open.Click();
        view.FindComponent<Button>("Inner/Foreign")!.Click();
        var toggle = view.FindComponent<Toggle>("Switch")!;
        // Setting the opposite value makes a change whatever state the switch starts in.
        toggle.IsOn = !toggle.IsOn;

        Assert.Equal(["Slot1", "Switch"], view.Heard);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_stays_its_full_time()
    {
        ToastMessage.Show("first");
        _engine.Run(1.5f);
        ToastMessage.Show("second");
        _engine.Run(1.5f);

        var view = Assert.Single(Scenes.FindAll<ToastMessageView>());
        var group = view.GetInChildren<CanvasGroup>()!;
        // Three seconds after "first" but only 1.5 after "second", so full alpha shows that the
        // first toast's time no longer counts.
        Assert.Equal(("second", 1), (view.TMP_Message.Text, group.Alpha));
        _engine.Run(1.5f);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void The_simple_toast_calls_back_only_for_a_message_that_ran_its_course()
    {
        var gone = new List<string>();
        SimpleToastMessage.Show("");
        Assert.Null(Scenes.Find<SimpleToastMessageView>());

        SimpleToastMessage.Show("first", () => gone.Add("first"));
        _engine.Run(1);
        SimpleToastMessage.Show("second", () => gone.Add("second"));
        _engine.Run(2.4f);
        // "second" is 2.4 s old here and 2.6 s old at the next check, so its time must end between
        // the two.
        Assert.Empty(gone);
        _engine.Run(0.2f);
        Assert.Equal(["second"], gone);
    }

    private sealed class ShelfView : UIBase
    {
        [Element]
        public List<Slot> LIST_CLS_Slot = [];

        public List<string> Heard { get; } = [];

        /// <summary>
        /// Single throws unless exactly one slot owns the button, so a button from outside the list
        /// cannot be noted under a slot's name.
        /// </summary>
        public override void OnButtonEvent(Button button) =>
            Heard.Add(LIST_CLS_Slot.Single(slot => slot.BTN_Open == button).GO_Self.Name);

        public override void OnToggleEvent(Toggle toggle) => Heard.Add(toggle.Name);

        public sealed class Slot : ElementGroup
        {
            [Element]
            public Button BTN_Open = null!;
        }
    }
}
