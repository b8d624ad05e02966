/*
 * Spawns a small scene with six labels and checks that they take language names from the Locale
 * table and that typed digits change App.Language. The table is filled before the scene is
 * spawned, and the labels are read after one step.
 */
using Quorral._LAB.Fonts;
using Quorral.Engine.UI;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Tests;

public sealed class LabTests
{
    private static readonly FreshProcess Launch = new()
    {
        Content =
        [
            (
                "FontLab.yaml",
                """
                FontsMain: { korean: Ko, english: En, japanese: Ja, chineseSimp: Hans, chineseTrad: Hant, arabic: Ar }
                children:
                  - { name: Ko, Label: {} }
                  - { name: En, Label: {} }
                  - { name: Ja, Label: {} }
                  - { name: Hans, Label: {} }
                  - { name: Hant, Label: {} }
                  - { name: Ar, Label: {} }
                """
            ),
        ],
    };

    [Fact]
    public void The_font_lab_names_each_language_in_itself_and_a_digit_switches_to_one() =>
        Launch.Run(engine =>
        {
            DataBase.Parse<Locale>(
                """[{"key":0}, {"key":"LANGUAGE_ja", "en":"日本語"}, {"key":"LANGUAGE_en", "en":"English"}]"""
            );
            var lab = TestEngine.Spawn("FontLab").Require<FontsMain>();
            engine.Step();
            Assert.Equal(("日本語", "English"), (lab._japanese!.Text, lab._english!.Text));

            foreach (var (digit, language) in new[] { ("2", SystemLanguage.Japanese), ("9", SystemLanguage.Turkish) })
            {
                // The event only waits in a queue until the next step, so each digit gets a step
                // of its own before the language is read: "2" gives Japanese, "9" Turkish.
                Input.Enqueue(new InputEvent(InputKind.Text, Text: digit));
                engine.Step();
                Assert.Equal(language, App.Language);
            }
        });
}
