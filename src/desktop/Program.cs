Console.WriteLine($"Zephrad {new RuntimeOptions("").AppVersion}");
