using Freekick.TwoDeviceBench;

// Figures of the two-device link on loopback:
//   --bench [--samples N]   how long a round set-up takes from the other game's send to the received set
//                           (in milliseconds and in frames), and what an idle connected link allocates, as JSON
if (args is ["--bench"])
    return LoopbackBench.Run(LoopbackBench.DefaultSamples);
if (args is ["--bench", "--samples", var text] && int.TryParse(text, out var samples) && samples is > 0 and <= 10_000)
    return LoopbackBench.Run(samples);
Console.Error.WriteLine("usage: --bench [--samples N]   (N from 1 to 10000)");
return 2;
