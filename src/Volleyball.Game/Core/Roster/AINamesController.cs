/*
 * Hands out names from the front of a saved list, which OnCreate loads or, when it is empty, draws
 * from the names for the device's language. GetAIName only looks at the first name, so it repeats
 * until SetCurrentAINameAsUsed removes it. Each removal or new draw is saved, so the order carries
 * over to the next run.
 */
namespace Volleyball.Game.Opponents;

/// <summary>The names not yet used; the first is the next story opponent's.</summary>
public sealed class AINames
{
    public List<string> names = [];
}

/// <summary>Names the story opponents from a shuffled pool. A name stays until its bearer is beaten.</summary>
public sealed class AINamesController : Component
{
    private const string saveListOfNameFileName = "/AINames.dat";

    private string loadNamesFileName = "";
    private AINames aiNames = new();

    public string GetAIName() => aiNames.names[0];

    public void SetCurrentAINameAsUsed()
    {
        aiNames.names.RemoveAt(0);
        if (aiNames.names.Count == 0)
            CreateListOfRandomAINames();
        else
            SaveDataToINIFile();
    }

    protected override void OnCreate()
    {
        // Must come before any draw, since CreateListOfRandomAINames reads this resource. After a
        // change of language, a saved pool keeps its old names until it is used up.
        loadNamesFileName = GetNamesFileOfLanguage();
        LoadDataFromINIFile();
        if (aiNames.names.Count == 0)
            CreateListOfRandomAINames();
    }

    private static string[] ReadNames(string resource) => (Resources.Text(resource) ?? "")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static string GetNamesFileOfLanguage() =>
        GameLanguage.GetSystemLanguageForDevice() == SystemLanguage.Polish ? "AINames_Polish" : "AINames";

    private void LoadDataFromINIFile()
    {
        aiNames = OpponentPool.Load<AINames>(saveListOfNameFileName);
        aiNames.names.RemoveAll(string.IsNullOrWhiteSpace);
    }

    private void CreateListOfRandomAINames()
    {
        aiNames.names = OpponentPool.Shuffled(ReadNames(loadNamesFileName));
        SaveDataToINIFile();
    }

    private void SaveDataToINIFile() => OpponentPool.Save(saveListOfNameFileName, aiNames);
}
