using System.Text.Json;
using Volleyball.Playtest.Benchmarks;

namespace Volleyball.Playtest.Running;

/// <summary>Measures the <see cref="RoomLoad"/> in this process and prints the result as JSON.</summary>
internal sealed class RoomLoadCommand : ICommand
{
    public string Usage => "room-load";

    public bool Run(Arguments arguments)
    {
        Console.WriteLine(JsonSerializer.Serialize(RoomLoad.MeasureAsync().GetAwaiter().GetResult()));
        return true;
    }
}
