/*
 * Holds the start button and the tutorial group of the tap-to-start layer, both of which
 * FullScreenView.Init switches on.
 */
using Varnwick.UIv2;

namespace Quorral.Lobby.UI;

/// <summary>The elements of the tap-to-start layer.</summary>
public abstract class FullScreenView_Base : UIBase
{
    [Element]
    public Tutorial CLS_Tutorial = null!;

    [Element]
    public Button BTN_StartGame = null!;

    public sealed class Tutorial : ElementGroup
    {
        [Element]
        public Animator AMT_tutorial = null!;

        [Element]
        public Label TMP_TutorialMessage = null!;
    }
}
