using System.Diagnostics;

namespace Linchpin.Workshop;

/// <summary>Shares work among copies of the workshop, since one process holds only one running game.</summary>
static class Workers
{
    /// <summary>
    /// Puts each question, a line, to whichever worker is free, and yields the answers in the questions' order.
    /// </summary>
    public static IEnumerable<string> Ask(string verb, IReadOnlyList<string> questions, int workers)
    {
        var answers = questions.Select(_ => new TaskCompletionSource<string>()).ToList();
        int taken = -1;
        for (int i = 0; i < workers; i++)
            new Thread(Work) { IsBackground = true }.Start();
        return answers.Select(answer => answer.Task.GetAwaiter().GetResult());

        void Work()
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. verb.Split(' ')])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            using var worker = Process.Start(start)!;
            for (int next; (next = Interlocked.Increment(ref taken)) < questions.Count;)
            {
                worker.StandardInput.WriteLine(questions[next]);
                if (worker.StandardOutput.ReadLine() is not { } answer)
                {
                    answers[next].SetException(
                        new InvalidOperationException($"A worker died on {verb} {questions[next]}."));
                    return;
                }
                answers[next].SetResult(answer);
            }
            worker.StandardInput.Close();
        }
    }

    /// <summary>The worker's side: answers each line with a line.</summary>
    public static void Serve(Func<string, string> answer)
    {
        while (Console.ReadLine() is { } question)
            Console.WriteLine(answer(question));
    }
}
