using BenchmarkDotNet.Running;

// A bounded load run of the local server on loopback, outside BenchmarkDotNet: `-- --server-load`.
if (args.Length > 0 && args[0] == "--server-load")
{
    return await Arpg.Benchmarks.Server.ServerLoadRun.RunAsync(args[1..]);
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
