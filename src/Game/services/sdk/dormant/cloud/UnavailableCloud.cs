/*
 * Answers cloud calls without contacting a store: arguments other than the callback are ignored,
 * and the answer goes back through ThirdThread. Fail builds the result for operations that report
 * a CloudResult or a subtype, while Exists answers plain false. No state is held, so separate
 * instances behave alike.
 */
namespace GlintDash.Services;

/// <summary>Every cloud service of a game that has no back end: each operation fails, on the main thread.</summary>
internal sealed class UnavailableCloud : IQorFirebaseAuth, IQorFirebaseFirestore, IQorFirebaseStorage
{
    public bool HasLoggedin => false;

    public string UserId => "";

    public string DisplayName => "";

    public Uri? PhotoUrl => null;

    public void SignIn(FIREBASE_LOGIN_TYPE type, Action<CloudResult> callback) => Fail(callback);

    public void Set(string path, object? value, Action<CloudResult> callback) => Fail(callback);

    public void Update(string path, Dictionary<string, object?> fields, Action<CloudResult> callback) => Fail(callback);

    public void Get(string path, Action<CloudValueResult> callback) => Fail(callback);

    public void Increment(string path, long amount, Action<CloudResult> callback) => Fail(callback);

    public void Delete(string path, Action<CloudResult> callback) => Fail(callback);

    public void Exists(string path, Action<bool> callback) => ThirdThread.inst.MainThreadRun(callback, false);

    public void GetDocument(string path, Action<CloudDocumentResult> callback) => Fail(callback);

    public void TryCreate(string path, Dictionary<string, object?> fields, Action<CloudResult> callback) =>
        Fail(callback);

    public void Upload(string path, byte[] bytes, Action<CloudResult> callback) => Fail(callback);

    public void Download(string path, Action<CloudValueResult> callback) => Fail(callback);

    public void GetMetaData(string path, Action<CloudDocumentResult> callback) => Fail(callback);

    /// <summary>
    /// The new() constraint lets one body build the exact result type a callback expects: succeed
    /// stays false by default, errCode becomes -1, and value or dicData stays null. Until
    /// ThirdThread.mainThread is bound the callback is dropped, so callers must not block on an
    /// answer.
    /// </summary>
    private static void Fail<T>(Action<T> callback)
        where T : CloudResult, new()
    {
        var failure = new T { errCode = (int)QOR_FIREBASE_ERROR.UNKNOWN, errMsg = "interface not implement" };
        ThirdThread.inst.MainThreadRun(callback, failure);
    }
}
