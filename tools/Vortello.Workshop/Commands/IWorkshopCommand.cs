using System.CommandLine;

namespace Vortello.Workshop;

/// <summary>One command of the workshop. Every class that implements this is offered on the command line.</summary>
interface IWorkshopCommand
{
    Command Define();
}
