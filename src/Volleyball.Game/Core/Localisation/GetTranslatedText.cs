namespace Volleyball.Game.Core;

/// <summary>Puts the text of a key into the <see cref="Text"/> beside it, once, when it is created.</summary>
public class GetTranslatedText : Component
{
    public string sectionName = "";
    public bool withNewLines = true;

    public void SetPanelText()
    {
        if (LanguageController.instanceIfAlive is { } language)
            SetText(Translate(language));
    }

    protected override void OnCreate() => SetPanelText();

    protected virtual string Translate(LanguageController language) =>
        withNewLines ? language.GetStringWithNewLines(sectionName) : language.GetStringWithSpaces(sectionName);

    protected virtual void SetText(string text) => Node.Get<Text>().Value = text;
}

/// <summary>Keeps '#' and '^' as they are, for texts with colour tags.</summary>
public sealed class GetRawTranslatedText : GetTranslatedText
{
    protected override string Translate(LanguageController language) => language.GetString(sectionName);
}
