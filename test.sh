#!/usr/bin/env bash
# Checks the format and runs every test. The tests of the real window start a virtual screen of their own.
# Arguments go to the test runner, for example: ./test.sh -class '*SceneTests'
set -euo pipefail
cd "$(dirname "$0")"
source tools/system-packages.sh
prepare_machine need_game_libraries need_virtual_screen

dotnet restore --locked-mode -v quiet
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build --no-restore -c Release -v quiet

results=artifacts/test-results.xml
rm -f "$results"
status=0
dotnet artifacts/bin/Zephrad.Tests/release/Zephrad.Tests.dll -noLogo -result-xml "$results" "$@" || status=$?

count() { grep -o '<assembly [^>]*' "$results" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
echo "$(count passed) passed, $(count failed) failed, $(count skipped) skipped"
exit "$status"
