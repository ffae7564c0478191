/*
 * Sets the native heap limit and joins a console before Console.Out is touched, then runs the
 * command.
 */
namespace Zelkora.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args)
    {
        NativeHeaps.Limit();
        WindowsConsole.Join(ownIfNone: args is [CommandLine.ServeName, ..]);
        return CommandLine.Run(args, Console.Out, Console.Error, PlayCommand.Run, options => ServeCommand.Run(options, Console.Out));
    }
}
