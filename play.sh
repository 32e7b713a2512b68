#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/system-packages.sh"
prepare_machine need_game_libraries

echo "Building Zephrad..." >&2
if ! output=$(cd "$root" && dotnet build src/desktop -c Release -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi

exec dotnet "$root/artifacts/bin/Zephrad.Desktop/release/Zephrad.dll" "$@"
