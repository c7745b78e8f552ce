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
            Assert.All(languages.Select(language => language.texts[row].text), text =>
            {
                Assert.False(string.IsNullOrWhiteSpace(text), english.id);
                Assert.Equal(MarksOf(english.text), MarksOf(text));
            });
        }

        static IEnumerable<string> MarksOf(string text) => Marks().Matches(text).Select(mark => mark.Value).Order();
    }

    // Hidden popups count too: a text's room does not depend on its being shown.
    [Fact]
    public void EveryLabelOfEverySceneIsInTheTableAndFitsInAllLanguages()
    {
        using var player = new Player().Launch(_ => Player.Seasoned());
        player.WaitForStartUp();
        var faults = Faults().ToList();
        player.SkipTo("Gara");
        faults.AddRange(Faults());
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            player.Runtime.Catalog.AddRide("Trial", mode, ProvingGround.With());
            player.SkipTo("Trial");
            player.Run(0.1);
            faults.AddRange(Faults());
        }

        Assert.Empty(faults.Distinct());
    }

    [Fact]
    public void EveryTipFitsBothPagesInAllLanguages()
    {
        using var player = new Player().Launch();
        player.WaitForStartUp();
        UiText[] pages = [LoadingUi.Instance!.tipsText, Scenes.All<LoadingManager>().Single().tipText];
        foreach (var code in Enum.GetValues<CodeLocalization>())
        {
            LocalizationManager.Instance!.ChangeLanguage(code);
            foreach (var id in LoadingUi.Instance!.tipsMessages)
            {
                Array.ForEach(pages, page => page.Text = LocalizationManager.Instance!.GetText(id)!.text);
                Assert.DoesNotContain(pages, page => page.Overflows);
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
                if (manager.GetText(label.idText) is null)
                {
                    yield return $"{label.Object}: no text '{label.idText}'";
                }
            }

            foreach (var text in Scenes.All<UiText>().Where(text => text.Text.Length > 0 && text.Overflows))
            {
                yield return $"{text.Object}: '{text.Text}' does not fit";
            }
        }
    }

    [GeneratedRegex(@"\{\d[^}]*\}|</?color[^>]*>")]
    private static partial Regex Marks();
}
