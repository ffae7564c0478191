/*
 * Checks the embedded text table, the loader that reads it and the labels and medal banners that
 * show its texts. The table tests work on plain strings, while the last test draws a label on the
 * fixture's stage and measures where its ink lies. The language is static state in
 * LocalizationManager, so a test that depends on it sets it before it asks for a text or builds a
 * label.
 */
using System.Text;
using SkiaSharp;
using Localization;
using Zelkora.Client;
using Zelkora.Client.Menu;
using Zelkora.Engine;
using Zelkora.Models;

namespace Zelkora.Tests.Shell;

public sealed class LocalizationTests : ShellFixture
{
    [Fact]
    public void Every_key_stands_once_in_the_table_with_two_texts_that_take_the_same_replacements()
    {
        var table = Encoding.UTF8.GetString(Embedded.Read(typeof(App).Assembly, "Localization/Localization"));
        // Lines starting with == are skipped, and a good row splits into key and two texts. An
        // empty last text is caught too: "a","b","" loses its closing quotes to Trim and splits
        // into two parts instead of three.
        var rows = table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith("=="))
            .Select(line => line.Trim('"').Split("\",\""))
            .ToList();

        Assert.Empty(rows.Where(row => row.Length != 3 || row.Any(string.IsNullOrWhiteSpace)).Select(row => row[0]).ToList());
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).ToList());
        Assert.Empty(rows.Where(row => row[1].Count('#') != row[2].Count('#')).Select(row => row[0]).ToList());
    }

    [Fact]
    public void The_loader_finds_columns_by_heading_and_keeps_the_first_row_of_a_key()
    {
        // The input holds a comma inside quotes, a quote before the closing one, blank lines, a
        // repeated key and a short row. The heading row counts as an entry as well, and b is
        // absent from the english result because its row ends before that column.
        var loader =
            new CSVLoader("\"id\",\"in farsi\",\"english\"\r\n\"a\",\"x, y\",\"say \"hi\"\"\r\n\n\"a\",\"2\",\"2\"\n\"b\",\"z\"");

        Assert.Equal(new() { ["id"] = "in farsi", ["a"] = "x, y", ["b"] = "z" }, loader.GetDictionaryValues("farsi"));
        Assert.Equal(new() { ["id"] = "english", ["a"] = "say \"hi" }, loader.GetDictionaryValues("english"));
    }

    /// <summary>
    /// The text is "#d #h", and the spaces around the key are ignored. Without replacements the
    /// marks stay, and a surplus one is dropped. In the last case the inserted # must not be taken
    /// for the next mark, or the 3 would land inside "#@".
    /// </summary>
    [Theory]
    [InlineData("#d #h")]
    [InlineData("50d 3h", "50", "3")]
    [InlineData("50d 3h", "50", "3", "9")]
    [InlineData("#@d 3h", "#@", "3")]
    public void Replacements_go_in_verbatim_and_in_order(string expected, params string[] replacements) =>
        Assert.Equal(expected, new Localize(" remained_time_1 ", Styles.Body, replacements).Text);

    [Fact]
    public void A_label_breaks_lines_at_the_at_sign_and_keeps_its_text_when_given_none()
    {
        Localize plain = new(Styles.Body), address = new(Styles.Body) { IsContainsAtSign = true };
        plain.SetText("a@b");
        address.SetText("a@b");
        // Neither an empty text nor an unknown key may clear what the label shows; the unknown key
        // leaves a log line instead.
        plain.SetText("");
        plain.SetKey("no_such_key");

        Assert.Equal(("a\nb", "a@b"), (plain.Text, address.Text));
        Assert.True(Rig.Log.TryDequeue(out var line) && line.Text.Contains("no_such_key"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_medal_names_on_its_banner_what_it_was_won_for(bool inFarsi)
    {
        LocalizationManager.SetLanguage(inFarsi ? LocalizedLanguage.Farsi : LocalizedLanguage.English);
        // Drops the lowest enum value and the names ending in 2nd or 3rd, so the uniqueness check
        // below compares just the remaining medals.
        var firstPlaces =
            Enum.GetValues<Medal>().Skip(1).Where(medal => !$"{medal}".EndsWith("2nd") && !$"{medal}".EndsWith("3rd"));
        var banners = firstPlaces.ToDictionary(medal => medal, MedalsAsset.BannerOf);

        Assert.DoesNotContain(banners, banner => string.IsNullOrEmpty(banner.Value));
        Assert.Empty(banners.GroupBy(banner => banner.Value).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Equal(
            LocalizationManager.GetLocalizedValue("medal_banner_card_season_two"),
            banners[Medal.CardCollectionEventSeasonTwo]);
    }

    /// <summary>
    /// The expected value is the middle of the ink as a share of the label's width, 0 at the left
    /// edge and 1 at the right. Start and End give the same result: the language decides the side,
    /// even under a LeftToRight parent.
    /// </summary>
    [Theory]
    [InlineData(false, Align.End, false, 0)]
    [InlineData(false, Align.Start, false, 0)]
    [InlineData(true, Align.End, false, 1)]
    [InlineData(true, Align.Start, true, 1)]
    [InlineData(true, Align.Center, false, 0.5)]
    public void A_text_held_to_a_side_ends_on_its_reading_side(bool inFarsi, Align side, bool leftToRight, double expected)
    {
        LocalizationManager.SetLanguage(inFarsi ? LocalizedLanguage.Farsi : LocalizedLanguage.English);
        var label = new Localize("play_button", Styles.Ink(40)) { TextAlign = side, Align = Align.FillWidth, Height = 80 };
        var box = new Node { Layer = Layers.Particles, Align = Align.TopBar, Background = new Rounded(SKColors.White, 0) };
        Stage.Root.Add(box.With(new Node { LeftToRight = leftToRight, Align = Align.FillWidth, Padding = (100, 0) }.With(label)));
        Stage.Step();

        using var picture = SKBitmap.Decode(Stage.Capture());
        var bounds = label.CanvasBounds;
        // A column counts as ink when one of its pixels is dark against the white box. For a label
        // 1000 wide starting at 100, ink from 110 to 310 has its middle at 210, which gives 0.11
        // and passes for 0.
        var ink = Enumerable.Range((int)bounds.Left, (int)bounds.Width)
            .Where(x => Enumerable.Range((int)bounds.Top, (int)bounds.Height).Any(y => picture.GetPixel(x, y).Red < 128))
            .ToList();
        Assert.Equal(expected, ((ink.Min() + ink.Max()) / 2.0 - bounds.Left) / bounds.Width, tolerance: 0.3);
    }
}
