/// <summary>Turns an asynchronous operation into a button handler; a failure is logged by the engine's main-thread context.</summary>
public static class Handlers
{
    public static Action Async(Func<Task> operation) => () => Run(operation);

    private static async void Run(Func<Task> operation) => await operation();
}
