#!/usr/bin/env bash
# Plays the main road in the real program on a virtual screen and prints the frames that the GL driver took over 50 ms to show:
# launch, consent, daily reward, garage, single player, drive, countdown and 20 s of driving, on a new profile, with the keys
# a player would press. It measures from outside the game, by the frame times of software GL's own display (Mesa's HUD),
# so it sees what the bench inside the game may miss. Run it on a quiet machine; LP_NUM_THREADS and taskset are yours to set.
#
#   tools/frametimes.sh [OUT_DIR]    builds the game, then plays; OUT_DIR keeps the raw frame times and the marks
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/system-packages.sh"
prepare_machine need_game_libraries need_virtual_screen

out=${1:-$(mktemp -d)}
mkdir -p "$out"
(cd "$root" && dotnet build src/desktop -c Release -v quiet >/dev/null)

display=:$((70 + RANDOM % 20))
data=$(mktemp -d)
Xvfb "$display" -screen 0 1280x720x24 -nocursor >/dev/null 2>&1 &
screen_pid=$!
trap 'kill "$screen_pid" 2>/dev/null; rm -rf "$data"' EXIT
sleep 1

start=$(date +%s.%N)
mark() { echo "$(date +%s.%N) $start $1" | awk '{printf "%.2f %s\n", $1 - $2, $3}' >>"$out/marks"; }
press() { DISPLAY=$display xdotool "$@"; }

: >"$out/marks"
DISPLAY=$display GALLIUM_HUD=frametime GALLIUM_HUD_PERIOD=0 GALLIUM_HUD_DUMP_DIR=$out \
  dotnet "$root/artifacts/bin/Zephrad.Desktop/release/Zephrad.dll" --data-dir "$data" >"$out/game.log" 2>&1 &
game_pid=$!

# Each screen gets three seconds, the splash and the load more; Enter is the main button of each.
sleep 9
for step in consent claim continue single drive; do
  mark "$step"
  press key Return
  sleep 3
done
sleep 5
mark gas
press keydown Up
for _ in 1 2 3 4 5; do
  sleep 3
  press keydown Left
  sleep 0.5
  press keyup Left
done
sleep 3
press keyup Up
mark close
kill "$game_pid"
wait "$game_pid" || true

# The close mark stands for the last frame, which places every frame on the marks' clock. A frame over 50 ms is listed, one
# over 60 after the first second is counted.
awk -v listed=50 -v counted=60 '
  FNR == NR { at[++marks] = $1; name[marks] = $2; next }
  { ms[++frames] = $1; total += $1 }
  END {
    first = at[marks] - total / 1000
    t = 0; slow = 0
    for (i = 1; i <= frames; i++) {
      t += ms[i]
      if (ms[i] <= listed) continue
      after = "launch"
      for (m = 1; m <= marks; m++) if (at[m] <= first + t / 1000) after = name[m]
      printf "%6.2f s  %6.1f ms  after %s\n", first + t / 1000, ms[i], after
      if (t > 1000 && ms[i] > counted) slow++
    }
    printf "%d frames, %d over %d ms after the first second\n", frames, slow, counted
  }' "$out/marks" "$out/frametime_(ms)"
