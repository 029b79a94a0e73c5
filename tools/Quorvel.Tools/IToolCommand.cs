using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>One command of ./dev.sh. Every implementation in this project is found by itself.</summary>
public interface IToolCommand
{
    Command Describe();
}
