/*
 * Plays each chosen page once per language, all through the renderer of one window, and tells by
 * its result whether every page came out without a problem. Each page gets its own game and its
 * own photographer, whose problem list gathers both the faults seen in the pictures and whatever
 * the page throws. Run reads that list once Play has returned.
 */
namespace Volleyball.Playtest.Running;

/// <summary>Writes a picture of every screen. With several languages each gets a folder of its own.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [--only NAME,NAME] [--language all|NAME,NAME] [--window WxH]";

    public bool Run(Arguments arguments)
    {
        var (folder, languages, pages) =
            (arguments.Subject, arguments.Languages, Page.Matching(arguments["only"] ?? ""));
        using var window = DesktopWindow.Open(PixelSize.Smallest);
        var failures = 0;
        foreach (var language in languages)
        {
            foreach (var page in pages)
            {
                var photographer = new Photographer(
                    window.Renderer, arguments.Window, languages.Length > 1 ? Path.Combine(folder, language) : folder);
                Play(page, language, photographer);
                foreach (var problem in photographer.Problems)
                    Console.Error.WriteLine($"FAILED {page.Name} in {language}: {problem}");
                // A page counts once however many problems it has: three problems add 1, none adds
                // 0.
                failures += Math.Sign(photographer.Problems.Count);
            }
        }

        Console.WriteLine($"{pages.Length * languages.Length} pages, {failures} failed.");
        return failures == 0;
    }

    /// <summary>
    /// An exception becomes a problem of this page alone, so the pages after it still run.
    /// </summary>
    private static void Play(Page page, string language, Photographer photographer)
    {
        try
        {
            using var game = new Scenario(new ScenarioOptions { Language = language, View = photographer });
            page.Play(game);
        }
        catch (Exception fault)
        {
            photographer.Problems.Add(fault.ToString());
        }
    }
}
