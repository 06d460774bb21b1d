/*
 * Runs a real collector server from construction to Dispose and keeps a copy of each stored batch
 * for tests to compare.
 */
using Tovra.Collector;

namespace Freekick.Tests.Analytics;

/// <summary>The project's own collector, run in the test process on an ephemeral 127.0.0.1 port.</summary>
internal sealed class LocalCollector : IDisposable
{
    private readonly List<List<string>> batches = [];

    public LocalCollector(string folder, int seed = 1, int maxBodyBytes = 8 * 1024 * 1024)
    {
        Server = new CollectorServer(Path.Combine(folder, "received.jsonl"), seed: seed) { MaxBodyBytes = maxBodyBytes };
        // Subscribed before Start, so no batch can be stored unseen.
        Server.BatchStored += events =>
        {
            lock (batches)
                batches.Add([.. events]);
        };
        Server.Start();
    }

    public CollectorServer Server { get; }

    public string Address => Server.BaseAddress.ToString();

    public List<List<string>> Batches
    {
        get
        {
            // The snapshot is made under the handler's lock, so a batch stored meanwhile cannot
            // disturb a reader.
            lock (batches)
                return [.. batches];
        }
    }

    public void Dispose() => Server.Dispose();
}
