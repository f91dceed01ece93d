using System.CommandLine;
using Brixo.Desktop;
using Brixo.Lab;

// Every verb in this program is offered, so a new one is just a new file.
var lab = new RootCommand("Checks, pictures and measures Brixo.");
foreach (
    var type in typeof(Verb)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)))
        .OrderBy(type => type.Name)
)
    lab.Add((Verb)Activator.CreateInstance(type)!);

try
{
    return lab.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is LaunchException or Brixo.Headless.HeadlessGameException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
