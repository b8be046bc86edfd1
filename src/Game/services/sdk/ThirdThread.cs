namespace GlintDash.Services;

/// <summary>Takes an action on any thread and runs it on the main thread.</summary>
public delegate void ThirdEventMainThread(Action action);

/// <summary>Holds the hand-off through which vendor threads reach the main thread.</summary>
public sealed class ThirdThread
{
    public static readonly ThirdThread inst = new();

    /// <summary>Null until start-up binds it; what is handed over before that is dropped.</summary>
    public ThirdEventMainThread? mainThread;

    public void MainThreadRun(Action action) => mainThread?.Invoke(action);

    public void MainThreadRun<T>(Action<T>? callback, T param) => MainThreadRun(() => callback?.Invoke(param));

    public void TaskSchedulerRunCallback<T>(TaskScheduler scheduler, Action<T> callback, T param) =>
        new Task(() => callback(param)).Start(scheduler);
}
