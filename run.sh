#!/usr/bin/env bash
# Plays Mossle. `./run.sh --help` lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

need_sdk
need_packages "${game_packages[@]}"
precompile_if_changed src/Mossle
exec "$(precompiled_program_of Mossle)" "$@"
