namespace Volleyball.Playtest.Running;

/// <summary>One thing that the tool can do. Every implementation is found by reflection.</summary>
internal interface ICommand
{
    /// <summary>The command's name, then its arguments. Only the options named here are accepted.</summary>
    string Usage { get; }

    /// <returns>Whether all went well.</returns>
    bool Run(Arguments arguments);
}
