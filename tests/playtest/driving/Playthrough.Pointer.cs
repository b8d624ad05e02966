namespace Quorral.Playtest;

public sealed partial class Playthrough
{
    /// <summary>
    /// Waits until the pointer can reach the element, then clicks it. One that stays missing or covered throws.
    /// </summary>
    /// <param name="name">An element's name, or names of ancestors and then its own: "ReviveView/BTN_NoThanks".</param>
    public void Tap(string name) => TapAt(WaitToReach(name));

    /// <summary>Two clicks, each as fast as one can be.</summary>
    public void DoubleTap(string name)
    {
        var point = WaitToReach(name);
        TapAt(point);
        TapAt(point);
    }

    /// <summary>Clicks the element if the pointer can reach it now.</summary>
    public bool TryTap(string name) => FindAll(name).Exists(TryTap);

    /// <inheritdoc cref="TryTap(string)"/>
    public bool TryTap(SceneObject element)
    {
        if (PointOn(element) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    public void TapAt(Vector2 point)
    {
        LetGo();
        Press(point);
        Release();
        Step(2);
    }

    /// <summary>Drags in a straight line, in screen pixels.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        Step();
        for (var time = FrameSeconds; time < seconds + FrameSeconds; time += FrameSeconds)
        {
            MovePointer(Maths.Lerp(from, to, time / seconds));
            Step();
        }
        Release();
        Step();
    }

    /// <summary>Turns the mouse wheel over a point, in notches: positive away from the player, as on a desktop.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        MovePointer(point);
        Input.Enqueue(new InputEvent(InputKind.Wheel, new Vector2(0, notches)));
        Step();
    }

    /// <summary>The Back key, which the desktop's Escape sends.</summary>
    public void PressBack()
    {
        Input.Enqueue(new InputEvent(InputKind.Back));
        Step();
    }

    public Vector2 Pointer { get; private set; }

    public bool IsPressing { get; private set; }

    /// <summary>Like the next two, this only reports the event; the game sees it in its next frame.</summary>
    public void Press(Vector2 point)
    {
        Release();
        (Pointer, IsPressing) = (point, true);
        Input.Enqueue(new InputEvent(InputKind.PointerDown, point));
    }

    public void MovePointer(Vector2 point)
    {
        Pointer = point;
        Input.Enqueue(new InputEvent(InputKind.PointerMove, point));
    }

    public void Release()
    {
        if (IsPressing)
            Input.Enqueue(new InputEvent(InputKind.PointerUp, Pointer));
        IsPressing = false;
    }

    private void LetGo()
    {
        if (!IsPressing)
            return;
        Release();
        Step();
    }

    private Vector2 WaitToReach(string name)
    {
        Vector2? point = null;
        WaitUntil(
            () => (point = FindAll(name).Select(PointOn).FirstOrDefault(found => found is not null)) is not null,
            $"a way to tap {name}"
        );
        return point!.Value;
    }
}
