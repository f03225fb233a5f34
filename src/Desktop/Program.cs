/*
 * Hands the arguments to CommandLine and exits with its code.
 */
using Fairground.Desktop;

return CommandLine.Run(args);
