/*
 * Checks how FormManager loads, opens, covers, hides, closes and reuses forms. OpenUIForm returns
 * a serial id at once, and a form not kept from earlier is loaded by the next step, so most tests
 * use Open, which asks, steps and returns the form's logic. TracedForm records its hooks and can
 * run an action inside one of them. Closed forms are kept for reuse, which is why several tests
 * step after closing and then open the same asset again.
 */
namespace Quorvel.Framework.Tests.Forms;

public sealed class FormManagerTests : IDisposable
{
    /// <summary>
    /// Bare has no form logic, so it can be found but not opened.
    /// </summary>
    private const string Screens = """
        MainForm: {TracedForm: {}}
        Shop: {TracedForm: {}}
        Tip: {TracedForm: {}}
        Bare: {}
        """;

    private readonly Rig _rig = new(ContentSet.FromTexts(("forms/screens.yaml", Screens)));
    private readonly FormManager _forms;

    public FormManagerTests()
    {
        // The node's name is the group name that OpenUIForm takes.
        new Node("Default", _rig.Root).Add<PlainGroup>();
        _forms = _rig.Root.Add<FormManager>();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_form_loads_then_opens_and_its_instance_is_reused()
    {
        var first = _forms.OpenUIForm("Shop", "Default");
        Assert.Equal((true, false), (_forms.IsLoadingUIForm(first), _forms.HasUIForm(first)));
        _rig.Step();
        var shop = (TracedForm)_forms.GetUIForm(first)!.Logic;

        _forms.CloseUIForm(first);
        _rig.Step();
        // No step follows, because a kept instance opens within the call itself.
        var second = _forms.OpenUIForm("Shop", "Default");

        Assert.Same(shop, _forms.GetUIForm(second)!.Logic);
        Assert.False(_forms.HasUIForm(first));
        // The history runs on across both openings with a single init, so the instance was not
        // initialised again.
        Assert.Equal("init open resume pause close open resume", string.Join(' ', shop.Calls));
    }

    [Fact]
    public void Freeing_the_unused_objects_destroys_the_kept_screens_but_not_the_open_ones()
    {
        var (hud, shop) = (Open("MainForm"), Open("Shop"));
        _forms.CloseUIForm(shop.Form);
        _rig.Step();

        _rig.Root.Add<PoolHost>().ReleaseAllUnused();
        _rig.Step();
        var again = _forms.OpenUIForm("Shop", "Default");
        _rig.Step();

        // Both variables still hold references. A destroyed form equals null through its own
        // equality, which tells the freed one from the open one.
        Assert.True(shop == null && hud != null);
        Assert.True(_forms.GetUIForm(again)?.Logic != null);
    }

    [Fact]
    public void Closing_a_loading_form_cancels_it()
    {
        _forms.CloseUIForm(_forms.OpenUIForm("Shop", "Default"));
        _rig.Step(2);

        Assert.Empty(_forms.GetAllLoadedUIForms());
    }

    [Theory]
    [InlineData("Missing", "Default")]
    [InlineData("Bare", "Default")]
    [InlineData("Shop", "Nowhere")]
    public void A_form_that_cannot_open_is_reported_and_no_longer_loading(string asset, string group)
    {
        var failures = _rig.Collect<FormOpenFailed>();

        var serialId = _forms.OpenUIForm(asset, group);
        _rig.Step(2);

        Assert.Equal(serialId, Assert.Single(failures).SerialId);
        Assert.Empty(_forms.GetAllLoadingUIFormSerialIds());
        // RemoveAll both counts the errors that name the asset and takes them out of the list.
        Assert.Equal(1, _rig.Errors.RemoveAll(error => error.Contains(asset)));
    }

    [Fact]
    public void A_pausing_form_hides_those_below_until_it_closes()
    {
        var (hud, shop, tip) = (Open("MainForm"), Open("Shop", pauseCovered: true), Open("Tip"));
        // Shop pauses what lies below it, so hud turns inactive but keeps depth 1, and Tip above
        // stays active.
        Assert.Equal([(false, 1), (true, 2), (true, 3)], new[] { hud, shop, tip }.Select(form => (form.Node.IsActive, form.Form.DepthInUIGroup)));

        _forms.CloseUIForm(shop.Form);

        Assert.Equal((true, 2), (hud.Node.IsActive, tip.Form.DepthInUIGroup));
    }

    [Theory]
    [InlineData("open")]
    [InlineData("resume")]
    [InlineData("pause")]
    [InlineData("close")]
    public void Any_hook_may_close_and_open_forms(string hook)
    {
        var (hud, tip, shop) = (Open("MainForm"), Open("Tip"), Open("Shop", pauseCovered: true));
        // Closing both and stepping leaves their instances ready, so the openings below finish
        // inside the call and fire the hooks there.
        _forms.CloseUIForm(tip.Form);
        _forms.CloseUIForm(shop.Form);
        _rig.Step();
        shop.Calls.Clear();
        shop.Hooks[hook] = () =>
        {
            _forms.CloseUIForm(shop.Form);
            _forms.OpenUIForm("Tip", "Default");
        };

        var serialId = _forms.OpenUIForm("Shop", "Default", pauseCovered: true);
        // With open or resume the hook has already closed the form. With pause or close it is
        // still open, and this call sets the hook off, which then closes the form again while it
        // is closing.
        if (_forms.HasUIForm(serialId))
        {
            _forms.CloseUIForm(serialId);
        }

        Assert.Equal([tip, hud], _forms.GetAllLoadedUIForms().Select(form => form.Logic));
        Assert.Equal((true, true, false), (hud.Node.IsActive, tip.Node.IsActive, shop.Node.IsActive));
        // Although closing is asked for twice in the latter cases, OnClose must run once.
        Assert.Single(shop.Calls, "close");
    }

    [Fact]
    public void Hiding_spares_the_hud_and_recovering_skips_what_was_closed_meanwhile()
    {
        var (hud, shop, tip) = (Open("MainForm"), Open("Shop"), Open("Tip"));
        // An empty list selects nothing, whereas leaving the argument out hides every form but the
        // hud.
        Assert.Empty(_forms.HideAllLoadedUIForms([]));

        var hidden = _forms.HideAllLoadedUIForms();
        Assert.Equal([tip.Form, shop.Form], hidden);
        Assert.True(hud.Node.IsActive && _forms.HasUIForm("Shop"));
        Assert.Empty(_forms.HideAllLoadedUIForms());

        _forms.CloseUIForm(tip.Form);
        // The list still holds the closed tip, which must be skipped and not brought back.
        _forms.RecoverAllLoadedUIForms(hidden);
        Assert.Equal((true, false), (shop.Node.IsActive, tip.Node.IsActive));
    }

    private TracedForm Open(string asset, bool pauseCovered = false)
    {
        var serialId = _forms.OpenUIForm(asset, "Default", pauseCovered: pauseCovered);
        // A form opened for the first time is still loading until this step, and GetUIForm would
        // have nothing to return.
        _rig.Step();
        return (TracedForm)_forms.GetUIForm(serialId)!.Logic;
    }

    private sealed class PlainGroup : FormGroupHelper
    {
        public override void SetDepth(int depth)
        {
        }
    }

    public sealed class TracedForm : FormLogic
    {
        public List<string> Calls { get; private set; } = [];

        public Dictionary<string, Action> Hooks { get; private set; } = [];

        /// <summary>
        /// Starts a new history, so a second initialisation would show up as lost calls.
        /// </summary>
        protected override void OnInit(object? userData) => (Calls, Hooks) = (["init"], []);

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            Trace("open");
        }

        protected override void OnClose(bool isShutdown, object? userData)
        {
            base.OnClose(isShutdown, userData);
            Trace("close");
        }

        protected override void OnPause()
        {
            base.OnPause();
            Trace("pause");
        }

        protected override void OnResume()
        {
            base.OnResume();
            Trace("resume");
        }

        private void Trace(string hook)
        {
            Calls.Add(hook);
            // Removed before it runs, so an action that triggers the same hook again cannot call
            // itself without end.
            if (Hooks.Remove(hook, out var action))
            {
                action();
            }
        }
    }
}
