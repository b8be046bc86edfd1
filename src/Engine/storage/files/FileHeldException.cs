namespace GlintDash.Engine.Storage;

/// <summary>
/// Another program, such as a backup or a virus scanner, has the file open and will let go of it soon.
/// </summary>
public sealed class FileHeldException(string message, Exception inner) : IOException(message, inner);
