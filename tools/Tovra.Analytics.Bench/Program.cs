using Tovra.Analytics.Bench;

// Figures and drivers for the analytics client:
//   --bench                        cost of recording one event, as JSON
//   --record DIR URL RUN           records events until killed, printing each id once its record call returned
//   --drain DIR URL                uploads what DIR's queue holds, then exits (0 when all was confirmed)
if (args is ["--bench"])
    return RecordBench.Run();
if (args is ["--record", var recordDir, var recordUrl, var run])
    return ProbeRecorder.Record(recordDir, recordUrl, run);
if (args is ["--drain", var drainDir, var drainUrl])
    return ProbeRecorder.Drain(drainDir, drainUrl);
Console.Error.WriteLine("usage: --bench | --record DIR URL RUN | --drain DIR URL");
return 2;
