using System.CommandLine;

namespace Workbench;

/// <summary>One command of the workbench. The <see cref="Registry"/> finds it.</summary>
internal interface ITool
{
    Command Describe();
}
