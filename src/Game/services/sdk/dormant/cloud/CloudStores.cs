namespace GlintDash.Services;

public enum FIRESTORE_DATA_TYPE
{
    FSDT_SERVERTIME,
}

/// <summary>A field value that the server fills in.</summary>
public sealed record FireStoreData(FIRESTORE_DATA_TYPE DataType, long DataValue);

/// <summary>Values kept in the cloud by path. Every answer comes on the main thread.</summary>
public interface IQorFirebaseDatabase
{
    void Set(string path, object? value, Action<CloudResult> callback);

    void Update(string path, Dictionary<string, object?> fields, Action<CloudResult> callback);

    void Get(string path, Action<CloudValueResult> callback);

    void Increment(string path, long amount, Action<CloudResult> callback);

    void Delete(string path, Action<CloudResult> callback);

    void Exists(string path, Action<bool> callback);
}

/// <summary>A cloud database that also keeps whole documents.</summary>
public interface IQorFirebaseFirestore : IQorFirebaseDatabase
{
    void GetDocument(string path, Action<CloudDocumentResult> callback);

    void TryCreate(string path, Dictionary<string, object?> fields, Action<CloudResult> callback);
}

/// <summary>Files kept in the cloud by path. Every answer comes on the main thread.</summary>
public interface IQorFirebaseStorage
{
    void Upload(string path, byte[] bytes, Action<CloudResult> callback);

    void Download(string path, Action<CloudValueResult> callback);

    void GetMetaData(string path, Action<CloudDocumentResult> callback);

    void Delete(string path, Action<CloudResult> callback);

    void Exists(string path, Action<bool> callback);
}
