/*
 * Paints the colour wheel of the main menu and spins it to a randomly drawn colour. InitColors
 * must succeed first, because it loads the table that the draw and the callback index into.
 * ChangeSkinColor then draws, starts the spin and stores how it ends in _finishSpin. That ending
 * runs once, either when the routine completes or when the menu is disabled in mid-spin, and hands
 * the new colour's id to the caller.
 */
using Quorral.Common;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

public sealed partial class MiddleView
{
    /// <summary>
    /// The angle of a colour is its index times this, so index 3 rests at 135 degrees.
    /// </summary>
    private const float DegreesPerColor = 45;
    private const float FullTurn = 360;
    private const int ExtraTurns = 4;
    private const float SpinSeconds = 1.5f;

    [Content]
    private Curve _curveForColor = null!;

    private CharacterColor[] _colorStaticDatas = [];
    /// <summary>
    /// Starts at -1, which no drawn index equals, so a draw before any colour is known excludes
    /// none.
    /// </summary>
    private int _currentColorIndex = -1;
    /// <summary>
    /// Non-null while a spin is under way.
    /// </summary>
    private Action? _finishSpin;

    /// <summary>Paints the wheel and turns it to the hero's colour. False when table and wheel do not match.</summary>
    public bool InitColors()
    {
        var pieces = CLS_ChangeColor.LIST_IMG_ColorPiece;
        _colorStaticDatas = DataBase.GetValues<CharacterColor>();
        var problem =
            pieces.Count == 0 ? "UI 에 color 를 표현할 이미지가 존재하지 않습니다."
            : _colorStaticDatas.Length == 0 ? "캐릭터 컬러 스태틱 정보가 존재하지 않습니다."
            : _colorStaticDatas.Length != pieces.Count ? "스태틱 정보와 UI 의 개수가 서로 다릅니다."
            : null;
        if (problem is not null)
        {
            Log.Error($"[LobbyUI.MiddleView.InitColors] {problem}");
            return false;
        }

        // Pieces and rows are paired by position, which is why their counts had to match. A piece
        // turns white when there are no colour settings.
        foreach (var (piece, row) in pieces.Zip(_colorStaticDatas))
            piece.Color = CharacterColorSettings.Instance?.GetColor(row.id) ?? Color.White;
        _currentColorIndex = Array.FindIndex(_colorStaticDatas, row => row.id == UserData.SkinColorId);
        TurnWheel(_currentColorIndex * DegreesPerColor);
        return true;
    }

    /// <summary>Spins the wheel to another colour, then calls back with its id.</summary>
    public void ChangeSkinColor(Action<int> doneCallback)
    {
        var newIndex = DrawOtherColor();
        var begin = _currentColorIndex * DegreesPerColor;
        var target = newIndex * DegreesPerColor;
        // The wheel always runs forward by at least four turns. From index 6 (270) to 1 (45) the
        // target lies behind, so five turns are added: 45 + 1800 = 1845. From 6 to 7 (315) four
        // are enough: 315 + 1440 = 1755.
        var end = target + (FullTurn * (target < begin ? ExtraTurns + 1 : ExtraTurns));
        _finishSpin = () =>
        {
            // Cleared first, so that neither the routine's end nor a disabling during the callback
            // can finish the same spin again.
            _finishSpin = null;
            // Puts the wheel exactly on the colour, even when the spin was cut short or the curve
            // does not end at 1.
            TurnWheel(end);
            // The next spin begins from this index and not from the end angle, so the angles do
            // not grow from spin to spin.
            _currentColorIndex = newIndex;
            doneCallback(_colorStaticDatas[newIndex].id);
        };
        StartRoutine(Co_Spin(begin, end));
    }

    // The boss raid menu can hide this one in mid-spin, when the colour is paid for and the lobby still locked.
    protected override void OnDisable() => _finishSpin?.Invoke();

    private int DrawOtherColor()
    {
        int index;
        // Draws again until the colour differs. With a single colour that could never happen, so
        // the length check ends the loop and the same colour is returned.
        do index = Rng.Range(0, _colorStaticDatas.Length);
        while (index == _currentColorIndex && _colorStaticDatas.Length > 1);
        return index;
    }

    private IEnumerator Co_Spin(float begin, float end)
    {
        // The curve maps elapsed time to the share of the way. float.Lerp does not clamp, so a
        // curve above 1 would carry the wheel past its goal for a moment.
        yield return Progress.Over(SpinSeconds, t => TurnWheel(float.Lerp(begin, end, _curveForColor.Evaluate(t))));
        // Does nothing if OnDisable has already finished the spin.
        _finishSpin?.Invoke();
    }

    private void TurnWheel(float degrees) => CLS_ChangeColor.RTF_ColorTable.LocalEulerAngles = new(0, 0, degrees);
}
