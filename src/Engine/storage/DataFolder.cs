namespace GlintDash.Engine.Storage;

/// <summary>
/// The world's stored files. What changed in them goes to the disk in one pass, taken at the end of a frame and
/// written off the main thread; going to the background and closing wait for it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Real seconds between two passes.</summary>
    private const float PassInterval = 0.2f;

    private readonly IFileSystem _files;
    private readonly BackgroundWriter _writer;
    private readonly List<StoreFile> _stores = [];
    private readonly Dictionary<string, SaveFile> _saveFiles = [];
    private readonly List<(string Name, string Text)> _changes = [];
    private double _nextPass;

    public DataFolder()
        : this(World.Current.Platform.DataFolder is { } path ? new DiskFileSystem(path) : new MemoryFileSystem())
    {
    }

    internal DataFolder(IFileSystem files)
    {
        _files = files;
        _writer = new BackgroundWriter(files);
        World.Current.Each(FramePhase.End, OnFrameEnd);
        World.Current.FocusChanged += _ => Flush();
    }

    /// <summary>Raised just before each pass: the last moment to set what must reach the disk along with it.</summary>
    public event Action? Passing;

    public static DataFolder Current => World.Current.Get<DataFolder>();

    internal PreferenceFile PreferenceFile => field ??= Load(new PreferenceFile());

    /// <summary>Returns once everything set so far is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        StartPass();
        _writer.Finish();
    }

    /// <summary>Keeps a damaged text in a file of its own, from which someone may yet recover it.</summary>
    public void KeepAside(string name, string text) => Aside(name, asideName => _files.Write(asideName, text));

    public void Dispose() => Flush();

    internal SaveFile OpenSaveFile(string name) => _saveFiles.TryGetValue(name, out SaveFile? file)
        ? file
        : _saveFiles[name] = Load(new SaveFile(name));

    private void OnFrameEnd()
    {
        if (Clock.RealTimeNow >= _nextPass && !_writer.IsBusy)
        {
            _nextPass = Clock.RealTimeNow + PassInterval;
            StartPass();
        }
    }

    private void StartPass()
    {
        Passing?.Invoke();
        foreach (StoreFile store in _stores)
        {
            if (store.IsChanged)
            {
                store.IsChanged = false;
                _changes.Add((store.FileName, store.Text));
            }
        }

        _writer.Start(_changes);
        _changes.Clear();
    }

    private T Load<T>(T store) where T : StoreFile
    {
        _stores.Add(store);
        if (TryLoad(store, store.FileName))
        {
            store.IsChanged = false;
        }
        else if (TryLoad(store, BackgroundWriter.BackupOf(store.FileName)))
        {
            Log.Warning($"@DataFolder {store.FileName} was restored from its last good copy");
        }

        return store;
    }

    private bool TryLoad(StoreFile store, string name)
    {
        if (!_files.Exists(name))
        {
            return false;
        }

        try
        {
            if (store.TryReplaceText(_files.Read(name)))
            {
                return true;
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"@DataFolder could not read {name}: {failure.Message}");
        }

        Aside(name, asideName => _files.Rename(name, asideName));
        return false;
    }

    private void Aside(string name, Action<string> keepAs)
    {
        string asideName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{name}.damaged-{number}")
            .First(candidate => !_files.Exists(candidate));
        try
        {
            keepAs(asideName);
            Log.Warning($"@DataFolder {name} is damaged; it was kept as {asideName}");
        }
        catch (IOException failure)
        {
            Log.Error($"@DataFolder {name} is damaged and could not be kept: {failure.Message}");
        }
    }
}
