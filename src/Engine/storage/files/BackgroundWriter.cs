namespace GlintDash.Engine.Storage;

/// <summary>
/// Replaces files off the main thread, one pass at a time. Whenever the process dies, each file is whole: a new text
/// is written beside the old one and then renamed over it.
/// </summary>
internal sealed class BackgroundWriter(IFileSystem files)
{
    /// <summary>Milliseconds to wait before each new try at a file that another program holds.</summary>
    private static readonly int[] HeldFileWaits = [50, 100, 200, 400, 800];

    private readonly Dictionary<string, string> _unwritten = [];
    private Task<IOException?>? _pass;
    private bool _isFailing;

    public bool IsBusy => _pass is { IsCompleted: false };

    public static string BackupOf(string name) => name + ".bak";

    /// <summary>Starts a pass over these texts and over whatever a failed pass left unwritten.</summary>
    public void Start(List<(string Name, string Text)> texts)
    {
        Finish();
        foreach ((string name, string text) in texts)
        {
            _unwritten[name] = text;
        }

        if (_unwritten.Count > 0)
        {
            _pass = Task.Run(WriteAll);
        }
    }

    /// <summary>Waits for the running pass. A spell of failures is logged once.</summary>
    public void Finish()
    {
        if (_pass == null)
        {
            return;
        }

        IOException? failure = _pass.GetAwaiter().GetResult();
        _pass = null;
        if (failure != null && !_isFailing)
        {
            Log.Error($"@DataFolder could not save, and will try again: {failure.Message}");
        }

        _isFailing = failure != null;
    }

    private static string DraftOf(string name) => name + ".new";

    private IOException? WriteAll()
    {
        try
        {
            // Every draft comes before any rename, so that a full disk leaves all the files at the same moment of play.
            foreach ((string name, string text) in _unwritten)
            {
                Patiently(() => files.Write(DraftOf(name), text));
            }

            foreach (string name in _unwritten.Keys)
            {
                Patiently(() => files.Rename(DraftOf(name), name, BackupOf(name)));
            }

            _unwritten.Clear();
            return null;
        }
        catch (IOException failure)
        {
            // The texts stay unwritten for the next pass; their drafts would only confuse whoever looks in the folder.
            foreach (string name in _unwritten.Keys)
            {
                Discard(DraftOf(name));
            }

            return failure;
        }
    }

    /// <summary>Tries again, for a second or two, while another program holds the file.</summary>
    private static void Patiently(Action operation)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                operation();
                return;
            }
            catch (FileHeldException) when (attempt < HeldFileWaits.Length)
            {
                Thread.Sleep(HeldFileWaits[attempt]);
            }
        }
    }

    private void Discard(string name)
    {
        try
        {
            files.Delete(name);
        }
        catch (IOException)
        {
            // What is held now is removed or overwritten by a later pass.
        }
    }
}
