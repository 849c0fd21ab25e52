#!/usr/bin/env bash
# Whole-process start-up pair: starts the game (Release) to its first interactive home-screen frame and the bare
# window program, alternately, N times each (default 10) under one virtual display, and prints the median wall times
# (the game's, from its start to the moment it prints that its home screen takes clicks, and its time to exit; the
# game's less the waits its rules prescribe, which the game reports: the loading bar's last animation and the home
# screen's intro; the bare window's, from its start to its exit) and the ratios. Each game run gets a fresh
# XDG_DATA_HOME, so it is a first launch (no app-open ad); the compiler's start-up profile in the user's cache folder is
# kept, as between a player's launches (the first start ever records it).
set -euo pipefail
runs=${1:-10}
root=$(cd "$(dirname "$0")/.." && pwd)
if [[ -z "${STARTUP_INNER:-}" ]]; then
  dotnet build "$root/src/Game/Game.csproj" -c Release -nologo -v quiet
  dotnet build "$root/benchmarks/BareWindow/BareWindow.csproj" -c Release -nologo -v quiet
  STARTUP_INNER=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$runs"
fi
game=$(ls "$root"/src/Game/bin/Release/net*/Marrowdeep.dll)
bare=$(ls "$root"/benchmarks/BareWindow/bin/Release/net*/BareWindow.dll)
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

# Writes to $data/times the milliseconds from the start of the given command to its line saying the home screen takes
# clicks, then to its exit; its output is kept in $data/out.
time_to_interactive_ms() {
  local start end status
  rm -f "$data/seen"
  start=$(date +%s%N)
  set +e
  "$@" 2>&1 | while IFS= read -r line; do
    [[ ! -e "$data/seen" && $line == "home screen interactive"* ]] && date +%s%N >"$data/seen"
    printf '%s\n' "$line"
  done >"$data/out"
  status=${PIPESTATUS[0]}
  set -e
  end=$(date +%s%N)
  if [[ $status -ne 0 || ! -e "$data/seen" ]]; then
    echo "the game did not reach its interactive home screen" >&2; cat "$data/out" >&2; exit 1
  fi
  echo "$(( ($(<"$data/seen") - start) / 1000000 )) $(( (end - start) / 1000000 ))" >"$data/times"
}

# Prints the wall time of one run of the given command in milliseconds.
time_ms() {
  local start end
  start=$(date +%s%N)
  "$@" >"$data/out" 2>&1 || { cat "$data/out" >&2; exit 1; }
  end=$(date +%s%N)
  echo $(( (end - start) / 1000000 ))
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

: >"$data/game.ms"; : >"$data/exit.ms"; : >"$data/own.ms"; : >"$data/bare.ms"
for ((i = 0; i < runs; i++)); do
  rm -rf "$data/xdg"; mkdir "$data/xdg"
  XDG_DATA_HOME="$data/xdg" time_to_interactive_ms dotnet "$game" --exit-when-interactive
  read -r ms exited <"$data/times"
  wait=$(sed -n 's/^home screen interactive (prescribed wait \([0-9]*\) ms.*$/\1/p' "$data/out")
  [[ -n "$wait" ]] || { echo "the game did not report its prescribed wait" >&2; cat "$data/out" >&2; exit 1; }
  echo "$ms" >>"$data/game.ms"
  echo "$exited" >>"$data/exit.ms"
  echo $((ms - wait)) >>"$data/own.ms"
  time_ms dotnet "$bare" >>"$data/bare.ms"
done
g=$(median <"$data/game.ms"); o=$(median <"$data/own.ms"); b=$(median <"$data/bare.ms")
echo "game to interactive home:    median ${g} ms  (runs: $(tr '\n' ' ' <"$data/game.ms"))"
echo "game to its exit:            median $(median <"$data/exit.ms") ms  (runs: $(tr '\n' ' ' <"$data/exit.ms"))"
echo "without the prescribed wait: median ${o} ms  (runs: $(tr '\n' ' ' <"$data/own.ms"))"
echo "bare window:                 median ${b} ms  (runs: $(tr '\n' ' ' <"$data/bare.ms"))"
awk -v g="$g" -v o="$o" -v b="$b" 'BEGIN { printf "ratio: %.2fx; without the prescribed wait: %.2fx\n", g / b, o / b }'
