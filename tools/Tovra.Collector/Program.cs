/*
 * Runs a loopback-only event collector from the command line until it is told to stop. Arguments
 * are parsed first, and a bad one ends the process with code 2 before a server exists. The server
 * then gets its failure mode and its event handler, starts, and works while the main thread waits
 * for a signal; totals are printed last.
 */
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using Tovra.Collector;

// A local analytics collector for development, demos and tests:
//   dotnet run --project tools/Tovra.Collector -- [--port N] [--host 127.0.0.1] [--out events.jsonl]
//       [--fail 500|drop] [--fail-count N] [--fail-rate P]
// Point the client's collector address at the printed base address.
var port = 5080;
var host = IPAddress.Loopback;
var output = "events.jsonl";
var failure = CollectorFailure.None;
var failCount = int.MaxValue;
var failRate = 0.0;
for (var i = 0; i < args.Length; i++)
{
    // A missing value becomes an empty string, which every option's guard rejects, so a trailing
    // "--port" ends in the default case.
    var value = i + 1 < args.Length ? args[i + 1] : string.Empty;
    switch (args[i])
    {
        // Guards parse straight into the settings; NumberStyles.None refuses signs and spaces, so
        // "-1" is an error.
        case "--port" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port):
        case "--out" when (output = value).Length > 0:
        case "--fail-count" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out failCount):
        case "--fail-rate" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out failRate):
            i++;
            break;
        case "--host" when IPAddress.TryParse(value, out var parsed) && IPAddress.IsLoopback(parsed):
            host = parsed;
            i++;
            break;
        case "--fail" when value is "500" or "drop":
            failure = value == "500" ? CollectorFailure.ServerError : CollectorFailure.DropConnection;
            i++;
            break;
        default:
            Console.Error.WriteLine("unknown or bad option '" + args[i] + "' (the host must be a loopback address)");
            return 2;
    }
}

using var server = new CollectorServer(output, port, host);
if (failure != CollectorFailure.None)
{
    // A positive rate overrides the count: "--fail drop --fail-rate 0.2" calls FailAtRandom(0,
    // 0.2). Without --fail, both are ignored.
    if (failRate > 0)
        server.FailAtRandom(failure == CollectorFailure.ServerError ? failRate : 0, failure == CollectorFailure.DropConnection ? failRate : 0);
    else
        server.FailNext(failCount, failure);
}
server.BatchStored += events => Console.WriteLine("stored " + events.Count + " events");
server.Start();
Console.WriteLine("collector on " + server.BaseAddress + " (events to " + server.EventsFile + "); Ctrl+C stops it");
using var stop = new ManualResetEventSlim();
void Stop(PosixSignalContext context)
{
    // Cancelling the default termination lets the main thread wake, print the totals and dispose
    // the server.
    context.Cancel = true;
    stop.Set();
}
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
stop.Wait();
Console.WriteLine("stored " + server.StoredEvents + " events from " + server.Requests + " requests ("
    + server.FailedRequests + " failed on purpose, " + server.MalformedRequests + " malformed)");
return 0;
