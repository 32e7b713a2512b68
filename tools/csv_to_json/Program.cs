// Passes the arguments and console streams to ConverterCommands.Run and exits with its code.
return KV.CsvToJsonConverter.ConverterCommands.Run(args, Console.Out, Console.Error);
