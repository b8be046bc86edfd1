/*
 * Keeps the current language code and the translations loaded for it. Init takes the code from the
 * system, derives the ISO code, has the font checked and then loads the texts. LoadXml reads and
 * parses both files: the code texts go into a dictionary here, the UI texts are handed to
 * UIStrings. A file that is missing or does not parse is only logged, and the texts loaded before
 * stay in use.
 */
using System.Xml;
using System.Xml.Linq;

namespace GlintDash.Framework;

/// <summary>Chooses the language at start-up, loads its two text files and answers look-ups.</summary>
public sealed class LangueModel
{
    public const string PREFS_KEY_LANGUE = PrefsDef.LANGUE_CODE;

    public static readonly LangueModel inst = new();

    private const string Folder = "Langue/";

    private readonly Dictionary<string, string> _dicCodeText = [];
    private readonly Dictionary<string, string> _dicTemplateText = [];

    public string langueCode { get; private set; } = LangueCode.zh_CN;

    public string isoCode { get; private set; } = LangueCode.zh_CN;

    public void Init()
    {
        // The code must be set before LoadLangue runs, because LoadXml builds the file names from
        // it.
        langueCode = LangueTool.GetSystemDefaultLangue();
        isoCode = LangueCode.Code2Iso(langueCode);
        CustomFontConfig.ValidateFontByLangCode();
        LoadLangue();
    }

    public void LoadLangue()
    {
        LoadCodeText();
        LoadUIText();
    }

    public void LoadCodeText()
    {
        // Leaving before the Clear below keeps the old translations when the new file cannot be
        // read.
        if (LoadXml("code") is not { } root)
        {
            return;
        }

        _dicCodeText.Clear();
        // Entries without a translation are skipped, so TransCodeText falls back to the source
        // text instead of showing a blank.
        foreach (XElement entry in root.Elements().Where(entry => entry.Value.Length > 0))
        {
            // The first of several entries with the same original wins; TryAdd ignores the later
            // ones.
            _dicCodeText.TryAdd(entry.Attribute("original")?.Value ?? "", entry.Value);
        }
    }

    public void LoadUIText()
    {
        if (LoadXml("ui") is { } root)
        {
            UIStrings.SetSource(root);
        }
    }

    /// <summary>The translation, or the source text itself when there is none.</summary>
    public string TransCodeText(string original) => _dicCodeText.GetValueOrDefault(original, original);

    public string TransTemplateText(string original) => _dicTemplateText.GetValueOrDefault(original, original);

    /// <summary>Notes another code. The texts stay as they are until <see cref="LoadLangue"/>.</summary>
    public void ChangeLangue(string langueCode)
    {
        if (langueCode != this.langueCode)
        {
            this.langueCode = langueCode;
            Preferences.SetString(PREFS_KEY_LANGUE, langueCode);
        }
    }

    private XElement? LoadXml(string kind)
    {
        string? text = null;
        // The text is tested right after this call, so the load has to be synchronous. For zh_CN
        // and "ui" the path is Langue/zh_CN_ui.
        AssetManager.LoadResource<string>($"{Folder}{langueCode}_{kind}", loaded => text = loaded, isAysnc: false);
        if (text == null)
        {
            Log.Warning($"un find langue {kind} text @{langueCode}");
            return null;
        }

        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException failure)
        {
            Log.Warning($"@LangueModel the {kind} texts of {langueCode} do not parse: {failure.Message}");
            return null;
        }
    }
}
