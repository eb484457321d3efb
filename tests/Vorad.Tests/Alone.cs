namespace Vorad.Tests;

/// <summary>
/// Tests that race real processes and sockets against the clock. They run after all the others, one at a time, so that a busy
/// machine does not make them miss their time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
