using System.Runtime.CompilerServices;
using Linchpin.Engine.Objects;

namespace Linchpin.Engine.Timing;

/// <summary>
/// The return type of an asynchronous operation of the game: <c>async Job Bite() { await RealDelay(0.5f); ... }</c>.
/// It goes on in a later tick on the game's thread, and simply never goes on once its object is destroyed.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public readonly struct Job;

/// <summary>What a <see cref="Job"/> awaits.</summary>
public readonly struct JobWait(Component owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public JobWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Scheduler.Call(owner, wait, continuation);
}

/// <summary>The compiler's way into a <see cref="Job"/>.</summary>
public sealed class JobBuilder
{
    IAsyncStateMachine? boxed;

    public Job Task => default;

    public static JobBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => boxed = machine;

    public void SetResult() { }

    public void SetException(Exception error) => Log.Error(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted((boxed ??= machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A job awaits only the game's own waits, never a task.");
}
