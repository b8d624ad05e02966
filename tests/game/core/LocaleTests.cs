/*
 * Checks how locale keys turn into texts, how the language is chosen and kept between launches,
 * and whether the shipped texts can be drawn in the supported languages. The test bodies run
 * inside FreshProcess.Run, mostly on the shared Launch setup, which individual tests vary with a
 * copy. A body first fills the Locale table, by parsing the small Table or by loading the shipped
 * tables, because the lookups read that table. It then sets the language through App, Preferences
 * or FontManager and reads back texts, labels, fonts and logged errors.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quorral.Engine.Storage;
using Quorral.Engine.UI;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Tests;

public sealed class LocaleTests
{
    /// <summary>
    /// The first row is the header. In a raw string the doubled backslash reaches the JSON parser
    /// as it stands, so the parsed text holds a backslash and an n, which the lookup has to turn
    /// into a line break. The gaps matter as well: BYE has no German, HI has no Korean, and BROKEN
    /// asks for argument 1, which a call with one argument cannot supply.
    /// </summary>
    private const string Table = """
        [{"key":0}, {"key":"HI", "en":"Hi\\n{0}", "de":"Hallo\\n{0}"}, {"key":"BYE", "en":"Bye", "ko":"안녕"},
         {"key":"BROKEN", "en":"{1}"}]
        """;

    /// <summary>
    /// Tests take copies of this with their own culture, folder or content, so the shared value
    /// stays as it is. Caption joins a label to the key BYE and to the material key Title, and both
    /// are checked after a change of language.
    /// </summary>
    private static readonly FreshProcess Launch = new()
    {
        Content =
        [
            ("Caption.yaml", "Label: {}\nLocaleInfo: { localeKey: BYE }\nFontChangeListener: { materialKey: Title }"),
        ],
    };

    [Fact]
    public void Keys_become_texts_and_nothing_missing_or_malformed_throws() =>
        (Launch with { Culture = "de-DE" }).Run(engine =>
        {
            // The table comes before the language and the lookups, since a key without a row is
            // returned as its own text.
            DataBase.Parse<Locale>(Table);
            App.Language = SystemLanguage.German;

            // Numbers read as in the rest of the interface, whatever the system's culture writes.
            Assert.Equal("Hallo\n1.5", "HI".Locale(1.5));
            // Three fallbacks: BYE has no German text and gives the English one, an empty key
            // gives an empty text, and an unknown key comes back unchanged, with its backslash and
            // n left alone.
            Assert.Equal(("Bye", "", @"NO\nROW"), ("BYE".Locale(), "".Locale(), @"NO\nROW".Locale()));
            // Checked before the broken text is used, so that the single error counted at the end
            // can belong to nothing but BROKEN.
            Assert.Empty(engine.Errors);
            Assert.Equal("{1}", "BROKEN".Locale(1));
            Assert.Single(engine.Errors);
        });

    [Fact]
    public void A_first_launch_takes_the_devices_language_and_later_ones_keep_it()
    {
        // The three launches share this folder, so what one saves the next one finds.
        using var folder = new TempFolder();
        // The order is the test. Dutch shows the English text and saves no choice, so the Korean
        // device can still decide. The German device then finds Korean saved: had it used German,
        // BYE would read "Bye".
        foreach (var (device, expected) in new[] { ("nl-NL", "Bye"), ("ko-KR", "안녕"), ("de-DE", "안녕") })
        {
            (Launch with { Culture = device, DataFolder = folder.Path }).Run(engine =>
            {
                DataBase.Parse<Locale>(Table);
                var label = TestEngine.Spawn("Caption").Require<Label>();
                engine.Step();

                Assert.Equal(expected, label.Text);
                Assert.Equal(device != "nl-NL", Preferences.GetBool("va_cl"));
                // 23 is the number saved for Korean, and it must still be there after the German
                // launch.
                Assert.Equal(device == "nl-NL" ? 0 : 23, Preferences.GetInt("va_l"));
                Assert.Empty(engine.Errors);
            });
        }
    }

    /// <summary>
    /// BYE has no Japanese text, so "Bye" is expected in all three cases, and the language itself
    /// tells 22 apart from the two numbers that fall back.
    /// </summary>
    [Theory]
    [InlineData(22, SystemLanguage.Japanese)]
    [InlineData(999, SystemLanguage.English)]
    [InlineData(42, SystemLanguage.English)]
    public void A_saved_number_that_is_no_language_reads_as_English(int saved, SystemLanguage expected) =>
        Launch.Run(_ =>
        {
            DataBase.Parse<Locale>(Table);
            Preferences.SetInt("va_l", saved);
            Assert.Equal((expected, "Bye"), (App.Language, "BYE".Locale()));
        });

    [Fact]
    public void Changing_the_language_renews_the_latest_text_and_the_font_of_each_label() =>
        Launch.Run(engine =>
        {
            DataBase.Parse<Locale>(Table);
            // 999 reads as English, so the change to English further down asks for the language
            // already in use.
            Preferences.SetInt("va_l", 999);
            var label = TestEngine.Spawn("Caption").Require<Label>();
            engine.Step();
            label.Localize("HI", 3);
            // The empty key must not displace the text set before it: the label still reads "Hi"
            // and 3 afterwards.
            label.Localize("");
            var changes = 0;
            FontManager.Instance.RegisteListener(() => changes++);

            // Neither call may reach the listener: the first changes nothing, and the second names
            // no usable language. One error stands in the log after both.
            FontManager.Instance.ChangeLanguage(SystemLanguage.English);
            FontManager.Instance.ChangeLanguage(SystemLanguage.Unknown);
            Assert.Equal((0, "Hi\n3", 1), (changes, label.Text, engine.Errors.Count));

            // The label has to remember both its key and its argument 3 to rebuild the text in
            // German.
            FontManager.Instance.ChangeLanguage(SystemLanguage.German);
            Assert.Equal((1, "Hallo\n3", "Title"), (changes, label.Text, label.Style!.Name));
            FontManager.Instance.ChangeLanguage(SystemLanguage.ChineseTraditional);
            Assert.Equal("zh-TW", label.Font!.Language);
        });

    [Fact]
    public void A_language_without_font_data_falls_back_to_English() =>
        new FreshProcess { Content = [("Fonts/FontData_Thai.yaml", "Label: {}")] }.Run(engine =>
        {
            // The Thai font file was replaced by content that describes a label, so the change
            // cannot succeed as asked. The language must end as English with a font in place, not
            // stay half changed.
            FontManager.Instance.ChangeLanguage(SystemLanguage.Thai);

            Assert.Equal(SystemLanguage.English, App.Language);
            Assert.NotNull(FontManager.Instance.CurrentFontAsset);
            Assert.EndsWith("Thai", Assert.Single(engine.Errors));
        });

    [Fact]
    public void The_registry_lets_go_of_destroyed_labels_without_a_change_of_language() =>
        Launch.Run(engine =>
        {
            // The helper creates and destroys the label in a frame of its own, leaving nothing
            // here but a weak reference to the argument.
            var argument = LocalizeAndDestroy(engine);
            // Another label is localized before the collection, while the language stays the same,
            // so the release cannot depend on a change of language.
            new SceneObject("Next").Add<Label>().Localize("BYE");
            GC.Collect();

            Assert.False(argument.IsAlive);
        });

    [Fact]
    public void Every_language_has_font_data_that_can_draw_its_texts_and_the_names_of_all_languages() =>
        Launch.Run(engine =>
        {
            // The shipped tables are needed here, because the LANGUAGE_ rows and the texts to draw
            // come from them.
            StaticDataTests.LoadTables();
            var languages = FontManagerSettings.Instance.SupportedLanguageInfos;
            // Distinct languages are counted, so a language listed twice cannot hide a missing
            // one.
            Assert.Equal(15, languages.DistinctBy(info => info.Language).Count());
            Assert.All(languages, info => Assert.True(DataBase.ContainsKey<Locale>($"LANGUAGE_{info.Code}")));

            foreach (var info in languages)
            {
                FontManager.Instance.ChangeLanguage(info.Language);
                // The keys include the LANGUAGE_ rows, so the current font is also tested on the
                // names of the other languages.
                var texts = string.Concat(DataBase.GetKeys<Locale>().Select(key => key.Locale()));
                // The language is compared along with the glyphs, because a fallback to English
                // would otherwise pass the glyph check with the wrong font.
                Assert.Equal(
                    (info.Language, ""),
                    (App.Language, FontManager.Instance.CurrentFontAsset!.MissingGlyphs(texts + NumbersOfEveryDevice()))
                );
            }
            Assert.Empty(engine.Errors);
        });

    [Fact]
    public void Every_fixed_text_fits_its_box_in_every_language() =>
        (Launch with { Content = [("Screen.yaml", "from: UI/Kit/Screen")] }).Run(engine =>
        {
            StaticDataTests.LoadTables();
            // The size is set before the screen is spawned, so the boxes are measured against 540
            // by 960.
            Screen.Resize(540, 960);
            var screen = TestEngine.Spawn("Screen").Transform;
            // Extensions are cut off because Resources.Load is given paths without them, and
            // Distinct then merges files that differ in extension alone. Prefabs stay in the list
            // if they hold a LocaleInfo, even on an inactive object.
            var screens = Resources
                .Paths.Where(path => path.StartsWith("UI/", StringComparison.Ordinal))
                .Select(path => Path.ChangeExtension(path, null))
                .Distinct()
                .Where(path => Resources.Load<SceneObject>(path)?.GetAllInChildren<LocaleInfo>(true).Count > 0)
                .ToList();
            var (mistakes, seen) = (new List<string>(), new HashSet<string>());

            foreach (var info in FontManagerSettings.Instance.SupportedLanguageInfos)
            {
                FontManager.Instance.ChangeLanguage(info.Language);
                foreach (var path in screens)
                {
                    var shown = TestEngine.Spawn(path);
                    shown.Transform.SetParent(screen, keepWorldPose: false);
                    var fixedTexts = shown.GetAllInChildren<LocaleInfo>(includeInactive: true);
                    // Hidden panels are shown too, so that each of their texts is laid out in its box.
                    foreach (var fixedText in fixedTexts)
                    {
                        // The walk stops at the screen, so the prefab must already be its child;
                        // otherwise it would run past the root and fail on a null parent.
                        for (var at = fixedText.Owner.Transform; at != screen; at = at.Parent!)
                            at.Owner.SetActive(true);
                    }
                    // A step after the activation lets the layout settle before the labels are
                    // measured.
                    engine.Step();
                    foreach (var label in fixedTexts.Select(fixedText => fixedText.Owner.Require<Label>()))
                    {
                        // An empty label fits any box, so labels with text are counted separately.
                        // The last assertion wants at least 10 different paths, which keeps the
                        // test from passing on blank screens.
                        if (label.Text.Length > 0)
                            seen.Add(label.Owner.Path);
                        if (label.Overflows || label.MissingGlyphs.Length > 0)
                            mistakes.Add($"{info.Code} {label.Owner.Path}: '{label.Text}'");
                    }
                    shown.Destroy();
                    engine.Step();
                }
            }
            // Mistakes are collected over all languages and screens first, so one failing run
            // lists them together.
            Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
            Assert.True(seen.Count >= 10, string.Join('\n', seen));
        });

    /// <summary>Counts and shares as the device's own culture writes them, separators and all.</summary>
    private static string NumbersOfEveryDevice() =>
        string.Concat(
            FreshProcess
                .Cultures.Select(row => CultureInfo.GetCultureInfo(row.Data))
                .Select(culture => string.Format(culture, "{0:n0} {1:0.#}% {2:n0}", 1234567, 12.5, -3))
        );

    /// <summary>
    /// Without NoInlining the locals could become part of the caller's frame and keep the argument
    /// alive through the collection, which would fail the test for the wrong reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LocalizeAndDestroy(TestEngine engine)
    {
        var argument = new object();
        var label = new SceneObject("Old").Add<Label>();
        label.Localize("HI", argument);
        label.Owner.Destroy();
        engine.Step();
        return new WeakReference(argument);
    }
}
