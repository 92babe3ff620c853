// The windows here must use memory as the game's does.
NativeHeap.Economise();

var commands = Discovery.All<ICommand>();
if (commands.FirstOrDefault(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine(string.Join("\n  ", ["Commands:", .. commands.Select(command => command.Usage)]));
    return 2;
}

try
{
    return chosen.Run(new Arguments(chosen.Usage, args[1..])) ? 0 : 1;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
