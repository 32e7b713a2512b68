Console.WriteLine("Usage: playtest COMMAND");
