#!/usr/bin/env bash
# Photographs the game's screens in a window under Xvfb, checks that none is blank, and writes them shrunk as
# <pictures>/<screen>.png (docs/ by default, the README's pictures).
# Needs a built tree (dotnet build -c Release) and xvfb-run; each run starts from empty player data (a first launch).
# Usage: docs/make-pictures.sh [folder of the full-size shots and logs] [folder of the pictures]
set -euo pipefail
cd "$(dirname "$0")/.."
shots=${1:-$(mktemp -d)}
pictures=${2:-docs}
mkdir -p "$shots" "$pictures"

# name, then the game's arguments
screens=(
  "loading --frames 20"
  "home --frames 400"
  "play --autoplay --frames 700"
  "end --autoplay --frames 3200"
  "settings --open-settings --frames 500"
)
for screen in "${screens[@]}"; do
  set -- $screen
  name=$1; shift
  data=$(mktemp -d)
  XDG_DATA_HOME="$data" timeout 300 xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet src/Game/bin/Release/net10.0/Marrowdeep.dll "$@" --screenshot "$shots/$name.png" > "$shots/$name.log" 2>&1 \
    || { tail -n 40 "$shots/$name.log"; echo "game run '$name' failed"; exit 1; }
  rm -rf "$data"
  python3 .ci/png_check.py "$shots/$name.png" || { echo "screenshot check of '$name' failed"; exit 1; }
  python3 .ci/png_shrink.py "$shots/$name.png" "$pictures/$name.png" 3
done
