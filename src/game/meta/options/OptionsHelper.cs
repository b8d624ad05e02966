using Quorral.Common;

namespace Quorral.Options;

/// <summary>Opens the options popup, of which there is at most one.</summary>
public static class OptionsHelper
{
    private const string ResourcePath = "OptionsView";

    private static SceneObject? _template;
    private static OptionsView? _view;

    // Not a flag of its own, which would stay set if the popup went down with its scene.
    private static bool IsShown => _view.Exists();

    /// <summary>Answers whether the popup opened. Only then is the callback run, once it has closed.</summary>
    public static bool Show(Action? onCloseCallback)
    {
        if (IsShown)
            return false;

        OptionsView.OpenParam.OnCloseCallback = () =>
        {
            _view?.Owner.Destroy();
            _view = null;
            onCloseCallback?.Invoke();
        };

        _template ??= Resources.Load<SceneObject>(ResourcePath);
        if (_template is null)
        {
            Log.Error("[OptionsHelper.Show] 옵션뷰를 로드하지 못했습니다.");
            return false;
        }

        _view = ObjectUtil.Instantiate<OptionsView>(_template);
        if (_view is null)
            Log.Error("[OptionsHelper.Show] 옵션뷰를 생성하지 못했습니다.");
        return IsShown;
    }

    /// <summary>
    /// What an option button of the game scene does: a changed graphics option reaches the battle when the popup
    /// closes. <paramref name="unlock"/> runs then, or at once if the popup cannot open.
    /// </summary>
    public static void ShowOverBattle(Action unlock)
    {
        HapticUtil.Haptic(HapticPreset.LightImpact);
        var wasFancy = UserData.Option.Fancy;
        var isOpen = Show(() =>
        {
            if (UserData.Option.Fancy != wasFancy)
                BattleManager.Shared.OnChangeFancyOption();
            unlock();
        });
        if (!isOpen)
            unlock();
    }
}
