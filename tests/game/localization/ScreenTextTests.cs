/*
 * Checks the table of texts in three ways: each row has the same placeholders and colour tags in
 * all languages, each id is met on some screen and fits there, and the texts that rules fill in
 * fit their places. The two screen tests launch a seasoned player and skip from scene to scene.
 * For labels, Faults switches the live LocalizationManager through the languages and reads what
 * the screens then show. For the other texts, AssertFit writes the raw table entries into the
 * places by hand.
 */
using System.Text.RegularExpressions;

namespace Pelorix.Tests;

public sealed partial class ScreenTextTests
{
    [Fact]
    public void EveryTextHasTheSamePlacesAndTagsInAllLanguages()
    {
        var languages = Texts.Load().listLocalization;
        foreach (var (row, english) in languages[0].texts.Index())
        {
            // Rows are paired by index and not by id, so the languages must list their texts in
            // the same order. The English id only names the row when an assertion fails.
            Assert.All(languages.Select(language => language.texts[row].text), text =>
            {
                Assert.False(string.IsNullOrWhiteSpace(text), english.id);
                Assert.Equal(MarksOf(english.text), MarksOf(text));
            });
        }

        // Sorting lets a translation reorder its marks but not drop or repeat one: "{0} of {1}"
        // matches "{1}: {0}", but not "{0} of {0}".
        static IEnumerable<string> MarksOf(string text) => Marks().Matches(text).Select(mark => mark.Value).Order();
    }

    // Hidden popups count too: a text's room does not depend on its being shown.
    [Fact]
    public void EveryTextOfTheTableIsOnSomeScreenAndFitsThereInAllLanguages()
    {
        using var player = new Player().LaunchSeasoned();
        List<string> faults = [];
        // Starts as all the ids of the first language, and each Inspect strikes off those it
        // meets. What is left at the end must match WrittenByRules.
        var unseen = Texts.Load().listLocalization[0].texts.ConvertAll(entry => entry.id);
        player.WaitForStartUp();
        Inspect();
        player.SkipTo("Gara");
        Inspect();
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            player.Runtime.Catalog.AddRide("Trial", mode, ProvingGround.With());
            player.SkipTo("Trial");
            player.Run(0.1);
            Inspect();
        }

        faults.AddRange(unseen.Where(id => !WrittenByRules().IsMatch(id)).Select(id => $"No screen shows '{id}'"));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Inspect()
        {
            // Faults is lazy, and AddRange runs it to its end, so the last language is still
            // selected when the ids are struck off.
            faults.AddRange(Faults());
            unseen.RemoveAll(Scenes.All<LocalizationValue>().Select(label => label.idText).ToHashSet().Contains);
        }
    }

    [Fact]
    public void TheTextsThatTheRulesFillInFitInAllLanguages()
    {
        using var player = new Player().LaunchSeasoned();
        player.WaitForStartUp();
        var overlay = LoadingUi.Instance!;
        AssertFit(overlay.tipsText, overlay.tipsMessages);
        AssertFit(Scenes.All<LoadingManager>().Single().tipText, overlay.tipsMessages);
        AssertFit(overlay.tipsCountTxt, ["tips_next"]);
        AssertFit(overlay.loadingTipsText, overlay.loadingMessages);
        player.StartRide(GameMode.Career, ProvingGround.With());
        AssertFit(UiManager.instance!.unlockTxt, ["panel_detail"]);
        // The loops below would pass without checking anything if no popup were found, so their
        // presence is asserted first.
        Assert.NotEmpty(Scenes.All<ChooseModePopup>());
        Assert.NotEmpty(Scenes.All<PopupUnlock>());
        foreach (var chooser in Scenes.All<ChooseModePopup>())
        {
            AssertFit(chooser.desTextUnlock, ["unlock_goal"]);
            AssertFit(chooser.desTextUnlockParkour, ["unlock_goal"]);
        }

        foreach (var offer in Scenes.All<PopupUnlock>())
        {
            AssertFit(offer.guideUnlockTxt, ["unlock_goal_short"]);
        }

        player.SkipTo("Gara");
        AssertFit(GaraManager.Instance!.saleText, ["garage_sale", "garage_first_off"]);

        static void AssertFit(UiText place, IEnumerable<string> ids)
        {
            foreach (var language in Texts.Load().listLocalization)
            {
                foreach (var id in ids)
                {
                    // Single throws if a language lacks the id or has it twice. The text is
                    // measured as stored, with a placeholder such as {0} still in it.
                    place.Text = language.texts.Single(entry => entry.id == id).text;
                    Assert.False(place.Overflows, place.Text);
                }
            }
        }
    }

    private static IEnumerable<string> Faults()
    {
        var manager = LocalizationManager.Instance!;
        foreach (var code in Enum.GetValues<CodeLocalization>())
        {
            manager.ChangeLanguage(code);
            foreach (var label in Scenes.All<LocalizationValue>())
            {
                if (manager.GetText(label.idText) is not { } entry)
                {
                    yield return $"{label.Object}: no text '{label.idText}'";
                }
                else if (label.txt.Text != string.Format(entry.text, label.arguments))
                {
                    yield return $"{label.Object}: '{label.txt.Text}' is not in {code}";
                }
            }

            // Looks at the texts that no label is bound to as well, once per language, after the
            // switch has rewritten the labels.
            foreach (var text in Scenes.All<UiText>().Where(text => text.Text.Length > 0 && text.Overflows))
            {
                yield return $"{text.Object}: '{text.Text}' does not fit";
            }
        }
    }

    /// <summary>The ids that no label is bound to, because the rules pick them or fill them in.</summary>
    [GeneratedRegex(
        "^((remind|tip|bike|cast|loading)_.*|btn_(buy|sell)|store_(review|page)|panel_detail|unlock_goal(_short)?"
        + "|tips_next|age_auto_close|daily_(today|day)|garage_(sale|first_off))$")]
    private static partial Regex WrittenByRules();

    /// <summary>
    /// Finds numbered placeholders with or without a format, such as {0} or {1:N0}, and opening and
    /// closing colour tags with their values.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}|</?color[^>]*>")]
    private static partial Regex Marks();
}
