#!/usr/bin/env bash
# The developers' tools. `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

need_sdk

if [ "${1:-}" = publish ]; then
  source "$root/scripts/publish.sh"
  publish "${2:-}"
  exit
fi

need_packages "${game_packages[@]}"

if [ "${1:-}" = sandbox ]; then
  build_if_changed src/Mossle
  build_if_changed tools/Sandbox
  exec "$(program_of Sandbox)" --game "$(program_of Mossle)" "${@:2}"
fi

build_if_changed tools/Workbench

# The soak plays the published program, as a player gets it, in displays of its own.
if [ "${1:-}" = soak ]; then
  source "$root/scripts/publish.sh"
  need_packages "${test_packages[@]}"
  archive=$(publish linux-x64)
  soak_published "$archive" "${@:2}"
  exit
fi

# The start is timed with the program that run.sh plays, in a real window.
if [ "${1:-}" = bench ] && [[ start == "${2:-}"* ]]; then
  precompile_if_changed src/Mossle
  precompile_if_changed tools/BareWindow
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    need_packages xvfb xauth
    exec xvfb-run -a -s "-screen 0 1280x720x24" "$(program_of Workbench)" "$@"
  fi
fi

exec "$(program_of Workbench)" "$@"
