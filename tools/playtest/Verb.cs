using System.CommandLine;

namespace Bonkyard.Playtest;

/// <summary>One thing that <c>./playtest</c> does. However it goes, its output ends with the report's three counts.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description) => SetAction(Execute);

    protected abstract void Run(ParseResult arguments, Report report);

    private int Execute(ParseResult arguments)
    {
        var report = new Report(arguments.InvocationConfiguration.Output, arguments.InvocationConfiguration.Error);
        report.Attempt(() => Run(arguments, report));
        return report.Finish();
    }
}
